namespace AbilitySystemNextGen.Extensions;

/// <summary>An effect that links two points.</summary>
public abstract class SourceTargetSupportedFX : Component
{
    /// <summary>At the end its particles live on instead of vanishing.</summary>
    public bool fadeStop;
    public float duration;

    [Transient]
    public IAbilityEnvironment? env;
    public Vector3 source;
    public Vector3 target;

    public abstract void Activate();

    public abstract void Deactivate();

    public abstract void Release();
}
