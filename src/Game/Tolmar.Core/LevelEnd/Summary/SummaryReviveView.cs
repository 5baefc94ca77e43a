/*
 * Sets the price, visibility and click handlers of the revive buttons and decides nothing itself.
 * ReviveController calls all the setters each time an offer starts, so nothing carries over from
 * the one before.
 */
using Tolmar.UI.TextUtils;

/// <summary>The buttons of the revive offer.</summary>
public sealed class SummaryReviveView : Component
{
    public UiButton GemReviveButton = null!;
    public UiButton FreeReviveButton = null!;
    public UiButton AdvReviveButton = null!;
    public UiButton SkipButton = null!;
    public Node ReviveDefaultButtons = null!;
    public Node ReviveFreeButtons = null!;
    public UiText RevivePriceLabel = null!;

    public void SetReviveGemPrice(int price) => RevivePriceLabel.Text = price.Grouped();

    /// <summary>
    /// Exactly one of the two button groups is active.
    /// </summary>
    public void SetFreeReviveAllowed(bool isFree) => (ReviveFreeButtons.Active, ReviveDefaultButtons.Active) = (isFree, !isFree);

    /// <summary>
    /// The two flags are independent, so either, both or neither of the paid buttons may show.
    /// </summary>
    public void SetPaidRevivesAllowed(bool byAd, bool byGems) => (AdvReviveButton.Node.Active, GemReviveButton.Node.Active) = (byAd, byGems);

    public void SetOnGemClicked(Action action) => GemReviveButton.SetOnlyListener(action);

    public void SetOnFreeReviveClicked(Action action) => FreeReviveButton.SetOnlyListener(action);

    public void SetOnAdvClicked(Action action) => AdvReviveButton.SetOnlyListener(action);

    public void SetOnSkipClicked(Action action) => SkipButton.SetOnlyListener(action);
}
