/*
 * Init has to come first, because opening and both answers write to or read from the player state.
 * Open plays the intro and records the showing. HandleRate and HandleLater both end in Close,
 * which fades the popup out and raises OnClose when the fade is complete.
 */
using Platform;

/// <summary>The game's own prompt for a rating, with three stars that pop in.</summary>
public sealed class RateUsPopup : Component
{
    private const float StarDuration = 0.3f;

    public UiParticles[] m_particles = [];
    public UiRect m_leftStar = null!;
    public UiRect m_middleStar = null!;
    public UiRect m_rightStar = null!;
    public UiRect m_buttonRate = null!;
    public UiImage m_background = null!;
    public UiGroup m_canvasGroup = null!;

    private TweenSequence? m_activeSequence;
    private PlayerState m_playerState = null!;

    public event Action? OnClose;

    /// <summary>Whether to ask for a rating after a level. It keeps the count of wins in a row, and notes when it answers yes.</summary>
    public static bool CanShow(PlayerState state, EconomyBalanceData economy, int lastTryLevel, bool win) =>
        GameServices.CanShowRateUs(state, economy, lastTryLevel, win);

    public void Init(PlayerState state) => m_playerState = state;

    public void Open()
    {
        AnimateOpen();
        m_playerState.rateUsData.lastRateUsOnLevel = m_playerState.miscData.maxSection;
        // Counted on opening, so the number that Close reports includes this showing.
        m_playerState.rateUsData.showCounter++;
    }

    public void HandleRate()
    {
        // Set by the tap itself, before the store page opens; whether a rating follows is not
        // known here.
        m_playerState.rateUsData.rateDone = true;
        Outside.Device.OpenUrl(Outside.Settings.StorePageAddress);
        Close(rated: true);
    }

    public void HandleLater() => Close(rated: false);

    private void AnimateOpen()
    {
        m_activeSequence?.Kill();
        m_leftStar.Node.LocalScale = m_middleStar.Node.LocalScale = m_rightStar.Node.LocalScale = Vector3.Zero;
        // The left star grows from 0 to 0.3 seconds, the right from 0.1 to 0.2, and the middle
        // from 0.15 to 0.3, overshooting to 1.1 and settling by 0.4.
        var stars = Tween.Sequence()
            .Append(m_leftStar.Node.TweenScale(1, StarDuration))
            .Insert(StarDuration / 3, m_rightStar.Node.TweenScale(1, StarDuration / 3))
            .Insert(StarDuration / 2, m_middleStar.Node.TweenScale(1.1f, StarDuration / 2).SetEase(Ease.InBounce))
            .Append(m_middleStar.Node.TweenScale(1, 0.1f).SetEase(Ease.OutBounce));
        m_activeSequence = Tween.Sequence()
            .Append(m_canvasGroup.TweenAlpha(1, 0.3f))
            .Append(m_background.TweenAlpha(1, 0.2f))
            .Append(m_buttonRate.Node.TweenScale(1.05f, 0.1f).SetEase(Ease.InCirc))
            .Append(m_buttonRate.Node.TweenScale(1, 0.1f).SetEase(Ease.OutCirc))
            .Append(stars);
        // Must follow the last Append, as it reads the full length: 0.3 + 0.2 + 0.1 + 0.1 + 0.4 is
        // 1.1 seconds, so the particles start at 0.77, just after the stars begin at 0.7.
        m_activeSequence.InsertCallback(m_activeSequence.Duration * 0.7f, () => Array.ForEach(m_particles, particles => particles.Play()));
    }

    private void Close(bool rated)
    {
        // The intro drives the same alpha, so an early answer has to stop it before the fade-out
        // starts.
        m_activeSequence?.Kill();
        m_canvasGroup.TweenAlpha(0, 0.3f).OnComplete(() => OnClose?.Invoke());
        GameServices.Instance.statModule.ReportRateUs(m_playerState.rateUsData.showCounter, rated);
    }
}
