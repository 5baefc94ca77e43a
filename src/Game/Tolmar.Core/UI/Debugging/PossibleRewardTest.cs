/*
 * Builds a fixed set of sample rewards on start and has the reward module add a preview of each to
 * this node, in the order of the array.
 */
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.SharedLatestModules.CommonModule;
using HeroName = Tolmar.SharedLatestModules.CommonModule.HeroName;

namespace UI;

/// <summary>Fills its node with the preview of each kind of possible reward, for looking them over.</summary>
public sealed class PossibleRewardTest : Component
{
    /// <summary>
    /// Serves as both width and height, so each preview gets a square.
    /// </summary>
    private const float ViewSize = 160;

    protected override void OnStart()
    {
        // Names taken from the enum stay valid when heroes are renamed; the samples use the first
        // two, so at least two must exist.
        var heroes = Enum.GetNames<HeroName>();
        // Some classes appear twice to cover their variants: receipts with and without an
        // equipment type, and hero stones set by hero or by quality.
        PossibleReward[] rewards =
        [
            new CoinPossibleReward { AmountMin = 100, AmountMax = 200 },
            new ConsumablePossibleReward { Name = heroes[1] },
            new EnergyPossibleReward { AmountMin = 10, AmountMax = 50 },
            new GemPossibleReward { AmountMin = 10, AmountMax = 50 },
            new KeyPossibleReward { AmountMin = 50, AmountMax = 130 },
            new EquipmentPossibleReward { AmountMin = 1, AmountMax = 1, Quality = Quality.Epic },
            new EquipmentPossibleReward { AmountMin = 5, AmountMax = 2, Quality = Quality.Rare },
            new EquipmentReceiptPossibleReward { AmountMin = 1, AmountMax = 50 },
            new EquipmentReceiptPossibleReward { AmountMin = 2, AmountMax = 3, EquipmentType = EquipmentType.Ring },
            new HeroStonePossibleReward { AmountMin = 1, AmountMax = 4, HeroName = heroes[0] },
            new HeroStonePossibleReward { AmountMin = 2, AmountMax = 2, Quality = Quality.Rare },
        ];
        foreach (var reward in rewards)
        {
            Runtime.RewardModule.BuildPredictView(reward, RewardViewType.Default, Node, ViewSize, ViewSize);
        }
    }
}
