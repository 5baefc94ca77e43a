namespace Engine.Ui;

/// <summary>Tells the parent's layout how to size this node, or to leave it alone.</summary>
public sealed class UiLayoutItem : UiComponent
{
    public bool IgnoreLayout { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>A negative component leaves that axis to the node's fitter or its own size.</summary>
    public Vector2 PreferredSize { get; set; } = new(-1);

    /// <summary>The node's weight when spare room is shared out.</summary>
    public Vector2 Flexible { get; set; }

    protected override void OnEnable() => Rect.Item = this;

    protected override void OnDisable() => Rect.Item = null;
}
