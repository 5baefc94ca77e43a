/*
 * Fills the texts of a large reward card, then runs its number from the amount owned before the
 * reward to the amount owned after it. A subclass sets Progress in its own Fill before it calls
 * the base Fill, which writes the starting number. PlayIntro then starts the count if Progress is
 * set. Suffix, PlayCountSound, OnCount and OnCounted let a subclass shape the count.
 */
using System.Collections;
using Tolmar.Domain;
using UI.UITools;

namespace Tolmar.RewardSystem;

/// <summary>A large card: it names the item and, shortly after it has come in, counts up to what the player now owns.</summary>
public abstract class ResourceRewardCountingCard : ResourceRewardCard
{
    private const float CountDelay = 0.4f;

    public UiImage? icon;
    public UiText nameLabel = null!;
    public UiText descriptionLabel = null!;
    public UiText progressValueLabel = null!;
    public ClipPlayer receive = null!;
    public UiText? rarityLabel;
    public UiImage? rarityBackground;
    public UiImage? rarityGlow;

    /// <summary>The amounts owned before and after this reward; none for an item that is not counted.</summary>
    protected (int From, int To)? Progress { get; set; }

    protected virtual string Suffix => "";

    public override void PlayIntro()
    {
        base.PlayIntro();
        if (Progress is var (from, to))
        {
            StartRoutine(Count(from, to));
        }
    }

    protected override void Fill(IRewardItem item, IRewardVisualAttributes look)
    {
        icon?.Sprite = look.Icon;
        (nameLabel.Text, descriptionLabel.Text) = (look.LocalizedName, look.LocalizedDescription);
        // Reads Progress, which must therefore be set by now: (5, 8) with an empty suffix shows
        // "5" until the count starts, and null leaves the label blank.
        progressValueLabel.Text = Progress is var (from, _) ? Digits(from) + Suffix : "";
    }

    protected void ShowRarity(IRewardItem item, string termPrefix)
    {
        // An item without a quality leaves the rarity label and colours as they were.
        if (QualityOf(item) is { } quality)
        {
            rarityLabel?.Text = Localization.Text(termPrefix + quality.ToString().ToLowerInvariant());
            rarityBackground?.Color = ColorsOf(quality).gradientEnd;
            rarityGlow?.Color = ColorsOf(quality).gradientEnd;
        }
    }

    protected virtual void PlayCountSound() => Runtime.SoundsManager.UI.PlayChestTokenToProgressBar();

    protected virtual void OnCount(int value)
    {
    }

    protected virtual void OnCounted(int value)
    {
    }

    private IEnumerator Count(int from, int to)
    {
        yield return Wait.RealSeconds(CountDelay);
        receive.Play();
        PlayCountSound();
        yield return TextValueAnimator.CountInt(from, to, progressValueLabel, 0.2f, 1.3f, Suffix, OnCount);
        // The clip may loop while the number runs; with looping off it can run out by itself
        // instead of being cut.
        receive.Clip?.IsLooping = false;
        OnCounted(to);
    }
}
