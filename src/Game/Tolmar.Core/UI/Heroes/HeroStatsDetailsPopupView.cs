/*
 * Fills the hero details popup with texts, quality, two ratings and a row for each nonzero stat.
 * Build goes to Hidden, writes the content and then goes to Default, so the popup appears with its
 * content in place. Both buttons lead to HandleClose, which plays the way back to Hidden before it
 * calls OnClose.
 */
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.Common.EntityStatInfo;
using Tolmar.UI.TextUtils;

namespace UI.Heroes;

public enum HeroStatsDetailsState
{
    Hidden,
    Default,
}

/// <summary>Lists a hero's two ratings and every stat behind them.</summary>
public sealed class HeroStatsDetailsPopupView : StateTimelinedMonobehaviour<HeroStatsDetailsState>
{
    public UiButton backButton = null!;
    public UiButton backgroundButton = null!;
    public TextBinding titleLabel = null!;
    public QualityLabel qualityLabel = null!;
    public TextBinding descriptionParagraph = null!;
    public UiText attackRating = null!;
    public UiText defenceRating = null!;
    public EntityStatInfo statElement = null!;
    public UiStack attackStatContainer = null!;
    public UiStack defenceStatContainer = null!;

    public Action? OnClose { get; set; }

    public void Build(Character hero)
    {
        State = HeroStatsDetailsState.Hidden;
        var rules = Runtime.BattleModule;
        titleLabel.Term = HeroTerms.Name(hero.Name);
        qualityLabel.Quality = hero.Quality;
        descriptionParagraph.Term = HeroTerms.Description(hero.Name);
        attackRating.Text = rules.CharacterAttackRate(hero).Grouped();
        defenceRating.Text = rules.CharacterDefenseRate(hero).Grouped();
        RenderStateElements(rules.EntityStatService.FormattedCharacterAttackStats(hero.Stats), attackStatContainer.Node);
        RenderStateElements(rules.EntityStatService.FormattedCharacterDefenceStats(hero.Stats), defenceStatContainer.Node);
        State = HeroStatsDetailsState.Default;
    }

    protected override void OnCreate()
    {
        backButton.Clicked += () => HandleClose().Forget();
        backgroundButton.Clicked += () => HandleClose().Forget();
    }

    private async Task HandleClose()
    {
        // Awaited so that the closing transition finishes before the owner is told to close the
        // popup.
        await SetStateAsync(HeroStatsDetailsState.Hidden);
        OnClose?.Invoke();
    }

    private void RenderStateElements(EntityStatField[] stats, Node parent)
    {
        // Removes the rows of an earlier Build, which would otherwise pile up.
        parent.DestroyChildren();
        // A stat of zero gets no row; a negative one does.
        foreach (var (key, value) in stats.Where(stat => stat.value != 0))
        {
            // A stat without meta data is logged and left out, and the remaining rows are still
            // built.
            if (Runtime.BattleModule.EntityStatMetaInfo(key) is { } meta)
            {
                statElement.Instantiate(parent).Show(meta, value, added: 0);
            }
            else
            {
                Logger.GetLogger(this).Warn("No meta asset for a stat", ("key", key));
            }
        }
    }
}
