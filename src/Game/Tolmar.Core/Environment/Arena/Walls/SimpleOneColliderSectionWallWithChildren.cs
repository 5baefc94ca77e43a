/*
 * Opens by turning the watched collider into a trigger and hiding the views, and closes by undoing
 * both.
 */
using Level;

namespace Environment.Arena;

/// <summary>A wall whose look is every wall view below it.</summary>
public sealed class SimpleOneColliderSectionWallWithChildren : SectionWallComponent
{
    /// <summary>
    /// Searched anew on each call; inactive nodes count too, so hidden pieces can still be found.
    /// </summary>
    private List<SectionWall> Views => Node.GetAllInChildren<SectionWall>(includeInactive: true);

    public override void DoAllowEnter()
    {
        Watched.IsTrigger = true;
        Views.ForEach(view => view.Hide());
    }

    public override void DoDenyEnter()
    {
        Watched.IsTrigger = false;
        Views.ForEach(view => view.Show());
    }
}
