using Engine.Drawing;

namespace Engine.Ui;

/// <summary>Something drawn in a node's rectangle. A node shows one graphic; its children are drawn over it.</summary>
public abstract class UiGraphic : UiComponent, ITintable
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Changes how the graphic is painted; see <see cref="Shading"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the graphic stops the pointer. A node with a pointer handler does so in any case.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The length along an axis that shows the content at its natural size.</summary>
    public virtual float PreferredLength(UiAxis axis) => 0;

    protected override void OnEnable() => Rect.Graphic = this;

    protected override void OnDisable() => Rect.Graphic = null;
}
