/*
 * Checks which row of the lucky spin table answers for a world that comes before all rows, using a
 * small table built on the game's real reward groups.
 */
using Environment;
using Tolmar.Domain;
using Tolmar.RewardSystem;

namespace Tests.EconomyTests;

public sealed class LuckySpinSetTests : IDisposable
{
    private readonly Play game = Play.Rules();

    [Fact]
    public void AWorldBeforeEveryRowGetsTheFirstRowThatNamesAWheel()
    {
        var real = Runtime.GameSettings.data;
        var wheel = real.luckySpinSets.First(set => set.rewardId.Length > 0).rewardId;
        var settings = new GameSettings
        {
            data =
            {
                rewardGroups = real.rewardGroups,
                luckySpinSets =
                [
                    new GameSettings.LuckySpinSet { world = 3, rewardId = "", currency = Currency.Free },
                    new GameSettings.LuckySpinSet { world = 5, rewardId = wheel, gameMode = GameMode.Hard },
                ],
            },
        };

        var expected = LuckySpinModule.GetLuckySpinReward(settings, wheel).Select(item => item?.ToString());
        // Two empty lists would also be equal, so the expected wheel must hold items.
        Assert.NotEmpty(expected);
        // World 0 lies before both rows. The row for world 5 answers, although its mode is Hard
        // and Default was asked for.
        Assert.Equal(expected, LuckySpinModule.GetLuckySpinReward(settings, GameMode.Default, 0, Currency.Free).Select(item => item?.ToString()));
        Assert.Empty(LuckySpinModule.GetLuckySpinReward(settings, GameMode.Default, 3, Currency.Free));
    }

    public void Dispose() => game.Dispose();
}
