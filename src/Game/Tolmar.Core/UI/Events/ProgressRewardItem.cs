/*
 * Shows one reward of the bar and lets a tap claim it. Build stores the model, sizes the icon by
 * the type of the previewed reward and calls UpdateView, which derives the lock, the check mark,
 * the label and the fading from the model and the player's highest section. A tap tries the claim
 * and refreshes the view whether or not it succeeded.
 */
using Services;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView.Preview;
using Tolmar.SharedLatestModules.CommonModule;
using UI.UITools;

/// <summary>One progress reward of the hero run: locked, claimable by a tap, or claimed.</summary>
public class ProgressRewardItem : Component, IPointerClickHandler
{
    private const float NormalIconY = 50;
    private const float RewardIconY = 78;

    public Node lockIcon = null!;
    public UiRect iconRect = null!;
    public Node checkIcon = null!;
    public Node claimLabel = null!;
    public UiImage rewardIcon = null!;
    public UiGroup backgroundCanvasGroup = null!;
    public UiGroup iconCanvasGroup = null!;
    public SimpleRewardPreview preview = null!;

    private HeroRunRewardModel model = null!;

    public void Build(HeroRunRewardModel reward)
    {
        model = reward;
        // ShowPreview fills the preview as well as returning the type. With neither a guaranteed
        // nor a possible reward it returns null, which is sized like a hero part.
        rewardIcon.SetBoundingSize(ShowPreview() switch
        {
            RewardRecordType.HeroPart or null => 130,
            RewardRecordType.Gear => 110,
            RewardRecordType.Receipt => 100,
            _ => 80,
        });
        UpdateView();
    }

    public void UpdateView()
    {
        // Reaching the section exactly is enough: a reward at 20 is locked at 19 and unlocked at
        // 20.
        var locked = model.MaxSection > Runtime.PlayerState.heroRunData.maxSection;
        lockIcon.Active = locked;
        checkIcon.Active = model.IsClaimed;
        claimLabel.Active = model.CanClaim;
        iconRect.AnchoredPosition = new Vector2(0, model.CanClaim ? RewardIconY : NormalIconY);
        backgroundCanvasGroup.Alpha = model.CanClaim ? 1 : 0.5f;
        iconCanvasGroup.Alpha = locked ? 0.5f : 1;
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        // Nothing is checked before the claim; its result alone decides whether the popup opens.
        if (model.ClaimIntent().Success)
        {
            GameScenes.OpenRewardPopup(model.RewardData.Items).Forget();
        }

        UpdateView();
    }

    private RewardRecordType? ShowPreview()
    {
        if (model.Guaranteed is { } guaranteed)
        {
            preview.Setup(Runtime.RewardModule, guaranteed);
            return RewardRecordTypeConverter.GetRecordType(guaranteed);
        }

        if (model.Possible is { } possible)
        {
            preview.Setup(Runtime.RewardModule, possible);
            return RewardRecordTypeConverter.GetRecordType(possible);
        }

        return null;
    }
}
