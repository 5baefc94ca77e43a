/*
 * Plays the scenarios of the soak bench in sizes that suit a test suite: random play, killed
 * games, damaged files, outages and rounds between hub and battle. The tests hold only the cases
 * and sizes; the run classes they call do the playing, and a test passes when its run returns
 * without throwing.
 */
using Platform;

namespace Tests.SoakTests;

/// <summary>A short stretch of each run of <c>bench -- soak</c>.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(10)]
    public void RandomPlayBreaksNothing(int seed) => MonkeyRun.Run(seed, frames: 4000);

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void AKilledGameStartsAgainFromItsSave(int seed) => KillRun.Run(seed, kills: 4, mostFramesBetween: 1200);

    [Fact]
    public void AKilledProcessStartsAgainFromItsSave() => ProcessKillRun.Run(seed: 1, kills: 3, longestLife: TimeSpan.FromSeconds(10));

    [Theory]
    [InlineData("prefs.json", Damage.Truncated, Damage.Emptied, Damage.Noisy, Damage.Irreplaceable, Damage.Blocked)]
    [InlineData("StateCommandStorage.txt", Damage.Noisy, Damage.Blocked)]
    [InlineData("cloud/database.json", Damage.Truncated, Damage.Irreplaceable)]
    [InlineData("device.json", Damage.Emptied)]
    [InlineData("protected/key.json", Damage.Noisy)]
    [InlineData("services.json", Damage.Truncated)]
    public void ADamagedFileCostsNoProgress(string file, params Damage[] damages)
    {
        // One DamageRun serves the damages of a file in the order listed. Assert.All goes on after
        // a failure, so the report names each damage that failed.
        using var run = new DamageRun();
        Assert.All(damages, damage => run.Run(file, damage, offline: file == "prefs.json"));
    }

    [Theory]
    [InlineData(Service.Backend, Fault.Stall)]
    [InlineData(Service.Backend, Fault.Garbage)]
    [InlineData(Service.CloudDatabase, Fault.Fail)]
    [InlineData(Service.Time, Fault.Garbage)]
    [InlineData(Service.AdShow, Fault.Garbage)]
    [InlineData(Service.Store, Fault.Stall)]
    public void AnOutageLosesNothing(Service service, Fault fault) => OutageRun.Run(service, fault, seed: 1, frames: 700);

    /// <summary>
    /// With a cycle of 1, round % 1 is 0 each time, so the same seed, world and ending repeat, and
    /// each battle goes on until section index 2.
    /// </summary>
    [Fact]
    public void RoundsOfHubAndBattleLeaveNothingBehind() => RoundsRun.Run(cycle: 1, warmUpRounds: 2, rounds: 3, rooms: 2);
}
