/*
 * Shows maxRating stars, of which the first currentRating are filled.
 */
namespace Tolmar.UI.Common;

/// <summary>A rating as filled and empty stars.</summary>
public sealed class StarRow : UiComponent
{
    public Sprite emptyStar = null!;
    public Sprite filledStar = null!;
    public List<UiImage> views = [];

    public void SetRating(int maxRating, int currentRating)
    {
        // The number of views is the limit: with five views, a maximum of seven shows five stars.
        for (var i = 0; i < views.Count; i++)
        {
            views[i].Node.Active = i < maxRating;
            views[i].Sprite = i < currentRating ? filledStar : emptyStar;
        }
    }
}
