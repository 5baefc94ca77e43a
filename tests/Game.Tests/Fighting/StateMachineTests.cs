/*
 * Drives a StateController through two named states and records whose actions ran. ChangeState
 * alone runs no action; that waits for Update. The way out of "spawn" is a callback: once the
 * timer and then the spawn check succeed, OnSuccess asks for "fight", and the NotInAttack wrapper
 * holds this back while the owner attacks.
 */
using AI.Actions;
using AI.Core;
using AI.Decisions;
using Enemy;

namespace Tests.FightingTests;

public class StateMachineTests
{
    [Fact]
    public void AStateIsLeftByADecisionsCallbackButNotDuringAnAttack()
    {
        using var host = Host.Headless();
        var animation = Node.Spawn("Owner").Add<EnemyAnimationController>();
        var machine = new StateController<string>(animation);
        var entered = new List<string>();
        var ready = new SequenceDecision { OnSuccess = () => machine.ChangeState("fight") }
            .AddDecision(new TimerDecision(1))
            .AddDecision(new SpawnCompleteDecision());
        machine.AddState("spawn").AddAction(new SpawnAction()).AddAction(new CallbackAction(() => entered.Add("spawn")))
            .AddDecision(new NotInAttack(ready));
        machine.AddState("fight").AddAction(new CallbackAction(() => entered.Add("fight")));

        machine.ChangeState("spawn");
        Assert.Empty(entered);

        machine.Update();
        // Neither call may disturb the running state: asking for "spawn" again must not repeat its
        // action, and an unknown name must not leave it.
        machine.ChangeState("spawn");
        machine.ChangeState("unknown");
        host.Run(1.1f);
        machine.Update();
        (animation.InSpawn, animation.InAttack) = (false, true);
        machine.Update();
        Assert.Equal(["spawn"], entered);

        animation.InAttack = false;
        machine.Update();
        Assert.Equal(["spawn", "fight"], entered);
    }
}
