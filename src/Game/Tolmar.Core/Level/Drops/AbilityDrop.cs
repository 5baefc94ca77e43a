using AbilitySystemNextGen;
using Tolmar.RewardSystem;

namespace Level;

/// <summary>A placeholder of older maps: it turns into a reward pickup in the frame it is created.</summary>
public sealed class AbilityDrop : PlacedDrop
{
    public Ability? nextGenAbility;
    public Action? onPickup;

    public override IRewardItem RewardIdem => new RewardAbility(nextGenAbility?.Name ?? "") { AbilityLink = nextGenAbility };

    protected override Sprite? Icon => nextGenAbility?.icon;

    protected override void OnCreate()
    {
        if (nextGenAbility is not null)
        {
            RewardOnLevel.PlaceAbility(nextGenAbility, Node);
        }

        Node.Destroy();
    }

    protected override void Grant() => onPickup?.Invoke();

    protected override void Announce() => RewardOnLevel.Publish(RewardIdem);
}
