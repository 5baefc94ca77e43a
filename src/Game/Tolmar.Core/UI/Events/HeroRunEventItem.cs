/*
 * Shows the phase of the hero run on its hub card, with a countdown and the heroes. Build draws
 * everything and then schedules itself again; enabling the card starts this chain and disabling it
 * ends it.
 */
using Services;

namespace UI.Events;

/// <summary>The hero run's card in the hub, redrawn every second while it shows.</summary>
public class HeroRunEventItem : HeroRunView
{
    private const float RunningHeight = 668;
    private const float WaitingHeight = 504;

    public Node notStartStateView = null!;
    public Node inProgressStateView = null!;
    public Node endStateView = null!;
    public UiText notStartTime = null!;
    public UiText inProgressTime = null!;
    public UiText endTime = null!;
    public List<EventHeroPreviewSmall> heroViews = [];

    public void HandleOpenEventPage()
    {
        Module.OnBrowseEvent();
        GameScenes.OpenHeroRunEvent().Forget();
    }

    protected override void OnEnable() => Build();

    protected override void OnDisable() => InOneSecond(null);

    private void Build()
    {
        var phase = Module.Phase();
        notStartStateView.Active = phase == EventStates.NotStarted;
        inProgressStateView.Active = phase == EventStates.InProgress;
        endStateView.Active = phase == EventStates.End;
        // The three labels get the same text, as just one of their containers is active.
        notStartTime.Text = inProgressTime.Text = endTime.Text = Module.Countdown(phase);
        Node.Rect.Height = phase == EventStates.InProgress ? RunningHeight : WaitingHeight;
        // Pairs cards with heroes by position and stops at the shorter list, so a surplus on
        // either side is left alone.
        foreach (var (card, hero) in heroViews.Zip(Module.heroModels))
        {
            card.Build(hero);
        }

        InOneSecond(Build);
    }
}
