using Engine.Drawing;

namespace Engine.Ui;

public enum UiCanvasMode
{
    /// <summary>Drawn over everything; world positions are screen positions.</summary>
    Overlay,

    /// <summary>Stands in the world with its own pose and size, and is drawn over the scene of its camera.</summary>
    World,
}

/// <summary>
/// The root of a tree of UI nodes. A canvas inside another takes the outer one's mode and only sorts its subtree apart.
/// Among canvases of equal <see cref="SortOrder"/> the one enabled last is on top, which is how popups stack.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    private static readonly List<UiCanvas> Live = [];

    static UiCanvas() => Statics.OnReset(Live.Clear);

    public UiCanvasMode Mode { get; set; }

    public int SortOrder { get; set; }

    public bool ReceivesInput { get; set; } = true;

    /// <summary>Keeps the pointer from every canvas behind it, even while it is faded out.</summary>
    public bool IsModal { get; set; }

    /// <summary>The size that the content was designed for.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>Which side of the reference size is made to fit the screen: 0 the width, 1 the height.</summary>
    public float Match { get; set; }

    /// <summary>Screen units per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    public UiCanvas Root => RootOf(Node) ?? this;

    public bool IsRoot => Root == this;

    /// <summary>The enabled canvases, from the back to the front as of the last layout.</summary>
    public static IReadOnlyList<UiCanvas> All => Live;

    /// <summary>The camera through which this canvas is seen: the main one, or none for an overlay.</summary>
    public Camera? ViewCamera => Root.Mode == UiCanvasMode.Overlay ? null : Camera.Main;

    /// <summary>The outermost enabled canvas at or above a node.</summary>
    public static UiCanvas? RootOf(Node node)
    {
        UiCanvas? found = null;
        for (var at = node; at is not null; at = at.Parent)
        {
            found = at.RectOrNull?.Canvas ?? found;
        }

        return found;
    }

    /// <summary>The front-most node of this canvas that takes the pointer at a screen point.</summary>
    public Node? Raycast(Vector2 screenPoint) => ReceivesInput ? UiHitTest.Find(this, screenPoint) ?? (IsModal ? Node : null) : null;

    internal static void LayOutAll()
    {
        SortBackToFront();
        for (var i = 0; i < Live.Count; i++)
        {
            var canvas = Live[i];
            if (canvas.IsRoot)
            {
                canvas.FitScreen();
                UiLayoutPass.Run(canvas.Rect);
            }
        }
    }

    protected override void OnEnable()
    {
        Rect.Canvas = this;
        Live.Add(this);
        if (IsRoot)
        {
            FitScreen();
        }
    }

    protected override void OnDisable()
    {
        Rect.Canvas = null;
        Live.Remove(this);
    }

    // An insertion sort: stable, free of allocation, and a single sweep when nothing has changed.
    private static void SortBackToFront()
    {
        for (var i = 1; i < Live.Count; i++)
        {
            for (var j = i; j > 0 && Live[j - 1].Depth > Live[j].Depth; j--)
            {
                (Live[j - 1], Live[j]) = (Live[j], Live[j - 1]);
            }
        }
    }

    private long Depth => SortOrder - ((long)Root.Mode << 32);

    private void FitScreen()
    {
        if (Mode == UiCanvasMode.World)
        {
            return;
        }

        var scale = ScaleFactor;
        Rect.Size = Screen.Size / scale;
        Node.Position = new Vector3(Screen.Size / 2, 0);
        Node.LocalScale = new Vector3(scale);
    }
}
