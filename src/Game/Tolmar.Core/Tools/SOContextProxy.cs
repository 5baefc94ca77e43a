namespace Tools;

/// <summary>The component through which a <see cref="SOContext"/> runs its routines.</summary>
public sealed class SOContextProxy : Component
{
    public Action? beforeDestroy;

    protected override void OnDestroy() => beforeDestroy?.Invoke();
}
