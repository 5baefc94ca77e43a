/*
 * Leaves an orbit, a lit fuse, a delayed child and a kill reaction pending, starts a new battle
 * and checks that none of them reaches into it.
 */
using AbilitySystemNextGen.Extensions;
using Content.Abilities;

namespace Tests.AbilityTests;

public sealed class ReplacedBattleTests : ShootingRange
{
    private const float Pending = 4;

    [Fact]
    public void WhatABattleLeavesPendingNeverGoesOffInTheNextOne()
    {
        PickUp("FireOrbs");
        var bomber = Dummy(0, 2);
        Use(Cast.Fuse("fuse", radius: 3, seconds: Pending, Cast.Blast("fuse.blast", 3)), by: bomber);
        Use(Cast.Buff("parent", new() { sideEffects = [Cast.Blast("late.blast", 3).Chained(delay: Pending)] }, seconds: 0.1f));
        var onKill = Cast.Blast("kill.blast", 3).AtVictim();
        Use(Cast.Buff("reaper", new() { doOnEnemyDie = true, doOnDieEventSource = EventSide.Enemy, enemyDieActions = [onKill] }));
        Game.Step();
        var lit = Time.Elapsed;

        List<string> warnings = [];
        Log.Emitted += entry => warnings.AddRange(entry.Level >= LogLevel.Warning ? [entry.Message] : []);
        Game.StartLevel(0);
        // Guards the test itself: had the fuse gone off before the change, its absence later would
        // prove nothing.
        Assert.True(Time.Elapsed - lit < Pending, "the new battle came after the fuse went off");
        Game.Hero.PlayerAttack.DenyAttack();
        // A kill in the new battle would set off the old reaction if it were still listening.
        Dummy(0, 4).Die();
        // Runs past the moment when the fuse and the child were due.
        Game.Run(Pending + 1);

        Assert.DoesNotContain(Started, id => id.EndsWith(".blast", StringComparison.Ordinal));
        Assert.DoesNotContain(Scenes.Persistent.Roots, node => node.Name.Contains("aura_", StringComparison.Ordinal));
        Assert.Empty(warnings);
    }
}
