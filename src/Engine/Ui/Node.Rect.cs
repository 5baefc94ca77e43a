using Engine.Ui;

namespace Engine;

public sealed partial class Node
{
    /// <summary>The node's rectangle on a canvas. Asking for it gives the node one.</summary>
    public UiRect Rect => RectOrNull ?? Add<UiRect>();

    public UiRect? RectOrNull { get; internal set; }
}
