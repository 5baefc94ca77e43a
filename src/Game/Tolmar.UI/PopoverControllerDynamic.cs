namespace Tolmar.UI;

/// <summary>Makes a bubble on request, which lives until the pointer is released.</summary>
public sealed class PopoverControllerDynamic : UiComponent
{
    public Node original = null!;
    public Origin anchorOrigin = Origin.TopCenter;
    public Origin transformOrigin = Origin.BottomCenter;
    public float gap = 77;

    private Popover? viewInstance;
    private int? m_lastId;

    public string Text
    {
        set => viewInstance!.Text = value;
    }

    public string Header
    {
        set => viewInstance!.Header = value;
    }

    /// <summary>Gives the bubble's rectangle. Asking again for the bubble that is showing or fading only hides it, and gives null.</summary>
    public UiRect? Show(string _header, string _text, int _id)
    {
        Hide();
        if (TheSameAsPrevious(_id))
        {
            return null;
        }

        var bubble = viewInstance = original.Instantiate(Node).Require<Popover>();
        bubble.Node.Active = true;
        (bubble.anchorOrigin, bubble.transformOrigin, bubble.gap) = (anchorOrigin, transformOrigin, gap);
        (bubble.Header, bubble.Text) = (_header, _text);
        bubble.Show();
        return bubble.Rect;
    }

    public void Hide()
    {
        // The bubble may have gone with the element that it was put on.
        if (viewInstance.OrNull() is not { } bubble)
        {
            return;
        }

        var id = m_lastId;
        viewInstance = null;
        bubble.Node.SetParent(bubble.Node.Parent?.Parent);
        bubble.Hide().OnComplete(() =>
        {
            m_lastId = m_lastId == id ? null : m_lastId;
            bubble.Node.Destroy();
        });
    }

    /// <summary>Also remembers the id for the next call.</summary>
    public bool TheSameAsPrevious(int _id)
    {
        var isSame = m_lastId == _id;
        m_lastId = _id;
        return isSame;
    }

    protected override void OnFrame()
    {
        if (Input.PointerReleased)
        {
            Hide();
        }
    }
}
