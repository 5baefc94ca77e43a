/*
 * Activates the view whose name matches a title and turns its tab yellow. Tabs and views are
 * paired by position, and both arrays must be filled before OnCreate, which subscribes the tabs
 * and opens the first view.
 */
using Content.Kit;

namespace Content.Debugging;

/// <summary>Shows one of the debug panel's views and lights its tab.</summary>
public sealed class DebugTabs : Component
{
    public UiButton[] tabs = [];
    public Node[] views = [];

    public void Select(string title)
    {
        foreach (var (tab, view) in tabs.Zip(views))
        {
            view.Active = view.Name == title;
            tab.Node.Require<UiImage>().Sprite = (view.Active ? Theme.Yellow : Theme.Night).SmallButton;
        }
    }

    protected override void OnCreate()
    {
        foreach (var (tab, view) in tabs.Zip(views))
        {
            tab.Clicked += () => Select(view.Name);
        }

        Select(views[0].Name);
    }
}
