/*
 * Holds the keys that stand for reward options while a preview is built. Each key carries an
 * amount range, a Group that decides which options of a selection are joined, and methods that
 * write it to the possible or the guaranteed half of a preview. ProcessRewardSelection groups and
 * joins the keys, then calls one of these methods. They create a fresh entry and pass it to
 * AssignSpecificViewedReward, which adds it to an equal entry if the set holds one.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.RewardModule;
using static Tolmar.SharedVersionedModules.RewardModule.ViewedRewardUtility;

namespace Tolmar.SharedVersionedModules.RewardModule;

public partial class ViewedRewardBuilder
{
    /// <summary>What an option adds to a preview. Options of one <see cref="Group"/> show as one line.</summary>
    private abstract record UnionBaseOption
    {
        public int AmountMin { get; init; }
        public int AmountMax { get; init; }
        /// <summary>
        /// By default the runtime type alone is the group, so hero stones of different heroes in
        /// one selection share a line. Overrides add a value to keep lines apart; tuples compare by
        /// value, so two Coin options still meet.
        /// </summary>
        public virtual object Group => GetType();

        public abstract void ModifyPossibleViewedReward(ViewedReward view);

        /// <summary>The pick may choose another group, so the range starts at 0.</summary>
        public void ModifyPossiblesViewedReward(ViewedReward view) => (this with { AmountMin = 0 }).ModifyPossibleViewedReward(view);

        /// <summary>
        /// Meant for a selection with a single option of fixed amount; the caller checks this
        /// first.
        /// </summary>
        public abstract void ModifyGuaranteedViewedReward(ViewedReward view);

        /// <summary>
        /// Adds up with earlier selections: a held range of 0–5 and a new one of 2–3 become 2–8.
        /// </summary>
        protected void AddRange<T>(ISet<T> set, T entry)
            where T : PossibleEntry<T>
        {
            entry.AmountMin = AmountMin;
            entry.AmountMax = AmountMax;
            AssignSpecificViewedReward(set, entry);
        }

        /// <summary>
        /// Reads AmountMin only, which is enough because both ends are equal whenever a reward is
        /// guaranteed.
        /// </summary>
        protected void AddAmount<T>(ISet<T> set, T entry)
            where T : GuaranteedEntry<T>
        {
            entry.Amount = AmountMin;
            AssignSpecificViewedReward(set, entry);
        }
    }

    private sealed record UnionResourceOption(ResourceType Type) : UnionBaseOption
    {
        /// <summary>
        /// Coin 1–2 and Coin 5–5 join as Coin 1–5, while Gem stays a line of its own.
        /// </summary>
        public override object Group => (GetType(), Type);

        public override void ModifyPossibleViewedReward(ViewedReward view) => AddRange(view.Possible.Resources, new() { Type = Type });

        public override void ModifyGuaranteedViewedReward(ViewedReward view) => AddAmount(view.Guaranteed.Resources, new() { Type = Type });
    }

    private sealed record UnionHeroStoneOption(string? HeroName, Quality? HeroQuality) : UnionBaseOption
    {
        /// <summary>
        /// The entry names no hero or quality, since the joined options may differ in both. The
        /// guaranteed entry below stands for one option and can name them.
        /// </summary>
        public override void ModifyPossibleViewedReward(ViewedReward view) => AddRange(view.Possible.HeroStones, new());

        public override void ModifyGuaranteedViewedReward(ViewedReward view) =>
            AddAmount(view.Guaranteed.HeroStones, new() { HeroName = HeroName, HeroQuality = HeroQuality });
    }

    private sealed record UnionEquipmentReceiptOption(EquipmentType? EquipmentType) : UnionBaseOption
    {
        /// <summary>
        /// Leaves the equipment type out, because receipts of several types may have been joined
        /// into this key.
        /// </summary>
        public override void ModifyPossibleViewedReward(ViewedReward view) => AddRange(view.Possible.EquipmentReceipts, new());

        public override void ModifyGuaranteedViewedReward(ViewedReward view) =>
            AddAmount(view.Guaranteed.EquipmentReceipts, new() { EquipmentType = EquipmentType });
    }

    private sealed record UnionEquipmentOption(string? Name, EquipmentType? Type, Quality? Quality) : UnionBaseOption
    {
        /// <summary>
        /// Name, type and quality are left out for the same reason: one key can stand for different
        /// pieces.
        /// </summary>
        public override void ModifyPossibleViewedReward(ViewedReward view) => AddRange(view.Possible.Equipments, new());

        public override void ModifyGuaranteedViewedReward(ViewedReward view) =>
            AddAmount(view.Guaranteed.Equipments, new() { Name = Name, Type = Type, Quality = Quality });
    }

    private sealed record UnionConsumableOption(string? Name) : UnionBaseOption
    {
        /// <summary>
        /// Options without a name form a group together, as two null names compare equal.
        /// </summary>
        public override object Group => (GetType(), Name);

        public override void ModifyPossibleViewedReward(ViewedReward view) => AddRange(view.Possible.Consumables, new() { Name = Name });

        public override void ModifyGuaranteedViewedReward(ViewedReward view) => AddAmount(view.Guaranteed.Consumables, new() { Name = Name });
    }

    private sealed record UnionChestOption(string Name) : UnionBaseOption
    {
        /// <summary>
        /// Chests are joined only when they share a name, so the possible entry can show it.
        /// </summary>
        public override object Group => (GetType(), Name);

        public override void ModifyPossibleViewedReward(ViewedReward view) => AddRange(view.Possible.Chests, new() { Name = Name });

        public override void ModifyGuaranteedViewedReward(ViewedReward view) => AddAmount(view.Guaranteed.Chests, new() { Name = Name });
    }

    private sealed record UnionFuseOption(Quality? Quality) : UnionBaseOption
    {
        public override object Group => (GetType(), Quality);

        public override void ModifyPossibleViewedReward(ViewedReward view) => AddRange(view.Possible.Fuses, new());

        public override void ModifyGuaranteedViewedReward(ViewedReward view) => AddAmount(view.Guaranteed.Fuses, new() { Quality = Quality });
    }

    private sealed record UnionNothingOption : UnionBaseOption
    {
        /// <summary>
        /// A new object equals only itself, so this key never joins another and always counts as a
        /// separate group. That is what lowers the other rewards to a minimum of 0: Coin 5–5 beside
        /// nothing shows as Coin 0–5. A copy made by "with" keeps the same object.
        /// </summary>
        public override object Group { get; } = new();

        public override void ModifyPossibleViewedReward(ViewedReward view)
        {
        }

        public override void ModifyGuaranteedViewedReward(ViewedReward view)
        {
        }
    }
}
