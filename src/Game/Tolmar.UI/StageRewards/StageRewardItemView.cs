/*
 * Shows one reward as a view with states, passes its button's clicks on as an event, and reports a
 * height that depends on the current state.
 */
namespace Tolmar.UI.StageRewards;

public enum StageRewardItemState
{
    Initial,
    Unavailable,
    Available,
    Collected,
    NextReward,
}

/// <summary>One rung of the stage-reward ladder.</summary>
public class StageRewardItemView : StateTimelinedMonobehaviour<StageRewardItemState>
{
    public Node container = null!;
    public Node nextRewardSign = null!;
    public Node collectSign = null!;
    public UiButton mainButton = null!;
    public UiText stageLabel = null!;

    /// <summary>A state without an entry is as high as <see cref="StageRewardItemState.Initial"/>.</summary>
    public List<(StageRewardItemState State, float Height)> heights = [];

    public event Action? OnClick;

    /// <summary>
    /// Looks for the current state, then for Initial; when neither has an entry, the empty tuple
    /// gives a height of 0.
    /// </summary>
    public float Height => heights.FirstOrDefault(entry => entry.State == State, heights.Find(entry => entry.State == StageRewardItemState.Initial)).Height;

    /// <summary>
    /// OnClick is read at the moment of the click, so handlers added later are called too.
    /// </summary>
    protected override void OnCreate() => mainButton.Clicked += () => OnClick?.Invoke();
}
