/*
 * Shows a rank in a row of star slots and animates its changes. Both public methods store the
 * ratings first, which also shows or hides slots. SetRatingNoTransitions then sets each slot at
 * once, while SetRatingAsync runs one of three routines: refresh the slots, walk the arrow, or
 * fill to the top. The routines find their starting point in the states the stars still have from
 * the previous rating.
 */
using System.Collections;

namespace Tolmar.UI.Common;

/// <summary>
/// A rank as stars, with an arrow in a slot of its own between the stars that are earned and those that an upgrade would bring.
/// The arrow walks to the right when the rank rises.
/// </summary>
public sealed class StarRowInteractive : UiComponent
{
    public Star[] views = [];

    private int currentRating;
    private int ratingAfterUpgrade;
    private int maxRating;

    private bool HasArrow => currentRating < ratingAfterUpgrade;

    /// <summary>
    /// The arrow takes up a slot besides the stars, so a maximum of 5 needs 6 slots while it shows.
    /// </summary>
    private int SlotCount => Math.Min(views.Length, HasArrow ? maxRating + 1 : maxRating);

    public void SetRatingNoTransitions(int maxRating, int currentRating, int ratingAfterUpgrade)
    {
        Store(maxRating, currentRating, ratingAfterUpgrade);
        for (var i = 0; i < SlotCount; i++)
        {
            UpdateSlot(i, immediately: true);
        }
    }

    /// <summary>Ends with the animation, or as soon as the row is hidden.</summary>
    public async Task SetRatingAsync(int maxRating, int currentRating, int ratingAfterUpgrade)
    {
        // Has to be compared before Store overwrites the field.
        var isUpgrade = currentRating != this.currentRating;
        if (!Node.ActiveInScene)
        {
            SetRatingNoTransitions(maxRating, currentRating, ratingAfterUpgrade);
            return;
        }

        Store(maxRating, currentRating, ratingAfterUpgrade);
        // The top is reached when no arrow is left and the rating equals the maximum; other
        // changes walk the arrow.
        var steps = !isUpgrade ? UpdateSlots(0, SlotCount) : HasArrow || currentRating != maxRating ? WalkArrow() : FillToTop();
        if (StartRoutine(steps) is { } routine)
        {
            await routine;
        }
    }

    /// <summary>
    /// Only the rating after the upgrade is clamped. Slots beyond SlotCount are hidden and keep
    /// their old state.
    /// </summary>
    private void Store(int max, int current, int afterUpgrade)
    {
        (maxRating, currentRating, ratingAfterUpgrade) = (max, current, Maths.Clamp(afterUpgrade, 0, max));
        for (var i = 0; i < views.Length; i++)
        {
            views[i].Node.Active = i < SlotCount;
        }
    }

    private void UpdateSlot(int index, bool immediately)
    {
        // With rating 2, 4 after the upgrade and a maximum of 5, slots 0–1 are filled, 2 is the
        // arrow, 3–4 glow and 5 is empty. The arrow shifts later stars by one, hence "<=".
        var state = index < currentRating ? RankStarState.Filled
            : index == currentRating ? (HasArrow ? RankStarState.Arrow : RankStarState.Empty)
            : index <= ratingAfterUpgrade ? RankStarState.EmptyGlowing
            : RankStarState.Empty;
        var star = views[index];
        if (star.State != state && immediately)
        {
            star.SetStateNoTransition(state);
        }
        else if (star.State != state || state == RankStarState.EmptyGlowing)
        {
            // Forcing restarts the glow, which keeps all glowing stars in step.
            star.SetStateForce(state);
        }
    }

    private IEnumerator UpdateSlots(int from, int to)
    {
        for (var i = from; i < Math.Min(to, SlotCount); i++)
        {
            UpdateSlot(i, immediately: false);
            yield return Wait.RealSeconds(0.05f);
        }
    }

    private IEnumerator WalkArrow()
    {
        // The first glowing slot lies just right of the old arrow. Going from 2 to 3 it is slot 3:
        // the arrow moves there and slot 2 becomes a glowing filled star. Without a glowing slot
        // the walk is skipped.
        var reached = FirstSlotIn(RankStarState.EmptyGlowing);
        for (var i = Math.Max(1, reached); reached >= 0 && i <= currentRating && i < views.Length; i++)
        {
            views[i].State = RankStarState.Arrow;
            yield return Wait.RealSeconds(0.7f);
            views[i - 1].State = RankStarState.FilledGlowing;
            yield return Wait.RealSeconds(0.4f);
        }

        // Refreshes the slots on both sides of the walk and leaves out those it has just set, so
        // that the new stars keep glowing.
        yield return UpdateSlots(0, reached - 1);
        yield return UpdateSlots(reached < 0 ? 0 : currentRating + 1, SlotCount);
        yield return Wait.RealSeconds(0.2f);
    }

    private IEnumerator FillToTop()
    {
        // Starts at the old arrow: going from 3 to 5 of 5, slots 3 and 4 become LastFilled.
        // Without an arrow the slots are refreshed normally and the loop does not run.
        var arrow = FirstSlotIn(RankStarState.Arrow);
        if (arrow < 0)
        {
            yield return UpdateSlots(0, SlotCount);
        }

        for (var i = arrow; i >= 0 && i < SlotCount; i++)
        {
            views[i].State = RankStarState.LastFilled;
        }

        yield return Wait.RealSeconds(1);
    }

    /// <summary>
    /// Hidden slots are left out because they may hold a stale state. Gives -1 when no star
    /// matches.
    /// </summary>
    private int FirstSlotIn(RankStarState state) => Array.FindIndex(views, star => star.Node.Active && star.State == state);
}
