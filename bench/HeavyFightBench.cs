using System.Diagnostics;
using AbilitySystemNextGen;
using Content.Abilities;
using Tests;

namespace Bench;

/// <summary>Headless steps of a room with 60 live enemies and thousands of their shots bouncing about in it.</summary>
internal static class HeavyFightBench
{
    private const int Projectiles = 1000;
    private const int Frames = 600;

    /// <summary>Long enough for the runtime to have optimised the hot code, as it has in any fight that grows this large.</summary>
    private const float WarmUpSeconds = 8;

    public static void Run()
    {
        var (heavy, bytes) = Steps(Projectiles);
        Measure.Report("heavy_step_median_ms", heavy.Percentile(50));
        Measure.Report("heavy_step_ms", heavy.Percentile(99));
        Measure.Report("heavy_alloc_bytes", bytes / Frames);
        Measure.Report("heavy_scaling", Steps(4 * Projectiles).Milliseconds.Percentile(50) / heavy.Percentile(50));
    }

    /// <summary>The times of the steps and what they allocated in all.</summary>
    private static (double[] Milliseconds, long Bytes) Steps(int projectiles)
    {
        string[] rows = [.. Enumerable.Repeat(".1.1.1.1.1.", 12), .. Enumerable.Repeat("...........", 7), ".....@....."];
        using var ring = new Ring("Slime Spitcap", string.Join('\n', rows));
        ring.Game.MakeHeroImmortal();
        ring.Hero.PlayerAttack.AllowAttack();
        var swarm = Cast.Shot("Swarm", ShotLook.Harm, speed: 6, seconds: 19).Ring(projectiles / 50).Scattered(10).Bouncing(999).Piercing();
        foreach (var (index, enemy) in ring.Enemies.Index())
        {
            enemy.CurrentStats.health = enemy.DefaultStats.health = 1_000_000;
            if (index < 50)
            {
                swarm.Execute(new AbilityContext(), Runtime.AbilityEnvironment, enemy.Node.Require<IAbilityOwner>());
            }
        }

        ring.Game.Run(WarmUpSeconds);
        var times = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            ring.Game.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (times, allocated);
    }
}
