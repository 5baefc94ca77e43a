/*
 * Creates its marker once, hidden, switches it with each change of target, and cancels the enemy's
 * turning every late frame.
 */
using Tolmar.Common;

namespace Enemy;

/// <summary>Shows a marker under its enemy while that is the hero's target.</summary>
public sealed class EnemySelectedIndicator : SubscribedComponent
{
    public Node marker = null!;

    private Node? instance;

    public bool IsShown => instance is { Active: true };

    protected override void OnCreate()
    {
        var enemy = Node.GetInParent<Combatant>();
        instance = marker.Instantiate(Node).Placed(0, 0, 0).Turned(0, 0, 0).Inactive();
        // Without the null check, an indicator with no Combatant above it would light up when the
        // target is cleared.
        subscriptions.Add(
            Runtime.EventService.Battle.PlayerTargetChanged.Subscribe(target => instance.Active = target != null && target == enemy));
    }

    protected override void OnLateFrame() => Node.Rotation = Quaternion.Identity;
}
