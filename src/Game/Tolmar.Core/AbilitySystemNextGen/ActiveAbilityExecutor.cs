using System.Collections;
using Player;
using Services;

namespace AbilitySystemNextGen;

/// <summary>Hands abilities to the hero and announces them on a panel for a while; a progress bar it is given fades out meanwhile.</summary>
public sealed class ActiveAbilityExecutor : Component
{
    private const float FadeTime = 0.3f;
    private const float PopTime = 0.2f;
    private const float ShowTime = 5;

    public LevelProgressView? levelProgress;
    public UiGroup? activateAbilityInfoPanel;
    public UiImage activateAbilityImage = null!;
    public UiRect activateAbilityImageContainer = null!;
    public UiText activateAbilityName = null!;
    public UiText? activateAbilityDesc;

    private Routine? announcement;
    private float alpha;

    private static PlayerAttack HeroAttack => Runtime.OnBattle.LevelController.Player().Node.Require<PlayerAttack>();

    public bool CanPickup(Ability ability) => HeroAttack.CanPickup(ability);

    public bool Pickup(Ability ability)
    {
        var taken = HeroAttack.PickupAbility(ability);
        if (taken)
        {
            Announce(ability);
        }

        return taken;
    }

    public void Execute(Ability ability)
    {
        if (HeroAttack.ExecuteAbility(ability))
        {
            Announce(ability);
        }
    }

    public void SetCanvasGroupAlpha(float value)
    {
        alpha = value;
        activateAbilityInfoPanel?.Alpha = value;
        levelProgress?.SetAlpha(1 - value);
    }

    protected override void OnCreate() => SetCanvasGroupAlpha(0);

    /// <summary>A popup's shade is not dark enough to hide the banner, which would sit behind the popup's own ribbon; it waits hidden meanwhile.</summary>
    protected override void OnLateFrame() => activateAbilityInfoPanel?.Alpha = PopupManager.IsAnyPopupShowing ? 0 : alpha;

    private void Announce(Ability ability)
    {
        var title = AbilityLocalizeFormatter.GetAbilityTitle(ability.id);
        if (ability.icon == null || string.IsNullOrEmpty(title))
        {
            return;
        }

        activateAbilityImage.Sprite = ability.icon;
        activateAbilityName.Text = title.ToUpperInvariant();
        activateAbilityDesc?.Text = AbilityLocalizeFormatter.GetAbilityDescription(ability.id);

        // The earlier announcement would otherwise fade this one out before its time.
        StopRoutine(announcement);
        announcement = StartRoutine(Show());
    }

    private IEnumerator Show()
    {
        FadeTo(1);
        yield return ScaleTo(1.5f);
        yield return ScaleTo(1);
        yield return Wait.Seconds(ShowTime);
        yield return FadeTo(0);
    }

    private Tween FadeTo(float target)
    {
        Tween.KillAll(this);
        return Tween.Value(alpha, target, FadeTime, SetCanvasGroupAlpha).SetTarget(this);
    }

    private Tween ScaleTo(float scale)
    {
        activateAbilityName.Node.TweenScale(scale, PopTime).SetEase(Ease.OutBack);
        activateAbilityDesc?.Node.TweenScale(scale, PopTime).SetEase(Ease.OutBack);
        return activateAbilityImageContainer.Node.TweenScale(scale, PopTime).SetEase(Ease.OutBack);
    }
}
