/*
 * Swaps the visible entry of pages when the meta events report a tab change, from creation until
 * destruction.
 */
namespace UI;

/// <summary>Shows the page of the active tab.</summary>
public sealed class PageControl : Component
{
    public Node[] pages = [];

    private IDisposable? subscription;

    public void HandleActivateTab(int nextindex, int prevIndex)
    {
        // Hiding comes first, so equal indexes leave that page active.
        pages[prevIndex].Active = false;
        pages[nextindex].Active = true;
    }

    protected override void OnCreate() => subscription = Runtime.EventService.Meta.OnActivateTab.Subscribe(HandleActivateTab);

    protected override void OnDestroy() => subscription?.Dispose();
}
