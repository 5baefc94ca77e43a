namespace Tolmar.RewardSystem.RewardView;

/// <summary>The style in which a screen shows a reward.</summary>
public enum RewardViewType
{
    Default,
    Drop,
    Small,
    ChestPreview,
    SimplifiedCard,
    DetailedCard,
    Icon,
    WithCheckMark,
    PassiveIncome,
    IGTrader,
}
