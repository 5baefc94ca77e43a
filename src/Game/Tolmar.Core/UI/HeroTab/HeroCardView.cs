/*
 * Shows one hero's card through setters that write straight to its widgets, while State, from the
 * base class, picks the look. The card holds no hero record, so its owner has to push in the
 * level, quality, rating, parts and glow again when they change. It keeps only the name, by which
 * its owner can match the card to a hero.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.TextUtils;
using UI;

public enum HeroCardState
{
    Initial,
    Default,
    Locked,
    CanOpen,
    CanUpgrade,
    CanUpgradeSelected,
    Preview,
    Selected,
}

/// <summary>One hero in the hero tab's list: portrait, level, stars and the stones gathered.</summary>
public sealed class HeroCardView : StateTimelinedMonobehaviour<HeroCardState>
{
    public UiButton Button = null!;
    public StarRow StarRow = null!;
    public TextBinding LevelLabel = null!;
    public TextBinding HeroNameLabel = null!;
    public UiImage MainImage = null!;
    public UiImage Background = null!;
    public List<SpriteByQualityConfig> QualityMapBackgrounds = [];
    public List<SpriteByQualityConfig> QualityMapCards = [];
    public List<ProgressBarBase> Progresses = [];
    public ProgressBarIcon ProgressBarIcon = null!;
    public ClipPlayer Glow = null!;
    public Node GlowContainer = null!;

    private string heroName = "";

    /// <summary>
    /// Holds one handler: assigning another replaces it, and with none a press does nothing.
    /// </summary>
    public Action? OnClick { private get; set; }

    public string HeroName
    {
        get => heroName;
        set
        {
            if (value != heroName)
            {
                // The assignment inside the call stores the new name, so the check above lets the
                // label be written only on a change.
                HeroNameLabel.Term = HeroTerms.Name(heroName = value);
            }
        }
    }

    public int Level
    {
        set => LevelLabel.Text = $"{value}";
    }

    public Quality Quality
    {
        set
        {
            // The quality is looked up in two maps, one for the icon of the progress bar and one
            // for the card's background.
            ProgressBarIcon.SetSprite(QualityMapCards.SpriteOf(value));
            Background.Sprite = QualityMapBackgrounds.SpriteOf(value);
        }
    }

    public Sprite? MainSprite
    {
        set => MainImage.Sprite = value;
    }

    public void SetRating(int maxRating, int currentRating) => StarRow.SetRating(maxRating, currentRating);

    /// <summary>With no maximum there is nothing left to gather, and the bars hide.</summary>
    public void SetParts(int current, int maximum) => Progresses.ForEach(bar =>
    {
        (bar.CurrentValue, bar.MaxValue) = (current, maximum);
        bar.Node.Active = maximum > 0;
    });

    public void SetGlow(bool on)
    {
        GlowContainer.Active = on;
        if (on)
        {
            Glow.Play();
        }
        else
        {
            Glow.Stop();
        }
    }

    /// <summary>
    /// OnClick is read at each press, so the handler can be set after the card is created.
    /// </summary>
    protected override void OnCreate() => Button.Clicked += () => OnClick?.Invoke();
}
