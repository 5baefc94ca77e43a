using Minigames;

namespace Content.Puzzles;

/// <summary>Shows one of two nodes when the deciding fight has had time to play.</summary>
internal sealed class OutcomeBanner : Component
{
    public Action<Action<bool>> watch = null!;
    public Node won = null!;
    public Node lost = null!;

    protected override void OnStart() =>
        watch(isWin => SchedulerPoor.Instance.AfterGameTime(isWin ? 0.7f : 1.4f, () => (isWin ? won : lost).Active = true));
}
