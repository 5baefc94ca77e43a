using Tolmar.Common;

namespace Tools;

/// <summary>Where battle events meet haptics. An enemy's death is set to no pulse.</summary>
public sealed class HapticExecutor : SubscribedComponent
{
    protected override void OnCreate()
    {
        var haptic = Node.Get<Haptic>();
        subscriptions.Add(Runtime.EventService.Battle.EnemyDie.Subscribe(_ => haptic?.FireHaptic(HapticTypes.None)));
    }
}
