/*
 * Creates a hidden bubble from a prefab on creation and copies its own origins, gap and texts into
 * it. A click, from the button on the node if there is one and otherwise from the pointer, leads
 * to Show, which opens the bubble after a short wait. OnFrame closes an open bubble while the
 * pointer is held. Changes to the public fields reach the bubble only through UpdateTexts or
 * SyncChanges.
 */
using System.Collections;

namespace Tolmar.UI;

/// <summary>Keeps one bubble for its element, opens it on a click and closes it on any press.</summary>
public sealed class PopoverController : UiComponent, IPointerClickHandler
{
    public Node viewPrefab = null!;
    public Origin anchorOrigin = Origin.TopCenter;
    public Origin transformOrigin = Origin.BottomCenter;
    public string header = "";
    public string text = "";
    public float gap = 77;
    /// <summary>
    /// Only a value other than 1 is written to the bubble's canvas, so with 1 the prefab keeps its
    /// own order.
    /// </summary>
    public int orderLayer = 1;
    public Node? popoverParent;

    private Popover? viewInstance;
    private InputTactic inputTactic;

    public enum InputTactic
    {
        PointerClicker,
        Button,
    }

    public Color HeaderColor
    {
        set => viewInstance?.HeaderColor = value;
    }

    public void UpdateTexts()
    {
        if (header.Length > 0)
        {
            // A header that is no known key is shown as it stands, and an empty one leaves the
            // bubble's header alone.
            viewInstance?.Header = Localization.Find(header) ?? header;
        }

        if (text.Length > 0)
        {
            viewInstance?.Text = Localization.Find(text) ?? text;
        }
    }

    public void UpdateTexts(string nextHeader, string nextText)
    {
        (header, text) = (nextHeader, nextText);
        UpdateTexts();
    }

    public void SyncChanges()
    {
        // Must come before Build, which reads the origins and the gap from the bubble.
        UpdateOrigins();
        viewInstance?.Build();
    }

    public void RaiseClick()
    {
        // With a button on the node, Clicked already calls Show, so the pointer click is ignored.
        if (inputTactic == InputTactic.PointerClicker)
        {
            Show();
        }
    }

    public void Show()
    {
        if (viewInstance is { IsOpen: false } bubble)
        {
            StartRoutine(ShowSoon(bubble));
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => RaiseClick();

    protected override void OnCreate()
    {
        var view = viewPrefab.Instantiate(popoverParent ?? Node);
        // Keeps the bubble unseen until its first Show activates it.
        view.Active = false;
        if (orderLayer != 1)
        {
            view.Require<UiCanvas>().SortOrder = orderLayer;
        }

        if (Node.TryGet<UiButton>(out var button))
        {
            inputTactic = InputTactic.Button;
            button.Clicked += Show;
        }

        // Has to be set before the two calls below, which do nothing without it.
        viewInstance = view.Require<Popover>();
        UpdateOrigins();
        UpdateTexts();
    }

    protected override void OnFrame()
    {
        // A press during the opening closes the bubble only if it is still held when the opening
        // ends.
        if (viewInstance is { IsOpen: true } && Input.PointerHeld)
        {
            viewInstance.Hide();
        }
    }

    private static IEnumerator ShowSoon(Popover bubble)
    {
        // Two quick clicks may start two routines; the later one finds the bubble opening or open,
        // and its Show does nothing.
        yield return Wait.RealSeconds(0.01f);
        bubble.Show();
    }

    private void UpdateOrigins()
    {
        if (viewInstance is { } bubble)
        {
            (bubble.anchorOrigin, bubble.transformOrigin, bubble.gap) = (anchorOrigin, transformOrigin, gap);
        }
    }
}
