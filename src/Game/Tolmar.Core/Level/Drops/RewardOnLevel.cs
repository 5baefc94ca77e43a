using AbilitySystemNextGen;
using Engine.Collision;
using Environment.Arena;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tools;

namespace Level;

/// <summary>A reward lying on the floor. It is collected once, by a touch or when its section is clean.</summary>
public sealed class RewardOnLevel : ThrownPickup, IContactListener
{
    private const int ViewSize = 160;

    /// <summary>Lies in its section from the start instead of being thrown.</summary>
    public bool activateOnStartSection;

    public IRewardItem? RewardItem;
    public bool isPickable = true;
    public bool isExecuted;
    public bool isAutoPuckUp = true;

    /// <summary>Stays visible after it is collected.</summary>
    public bool denyViewControl;

    /// <summary>Runs instead of handing out the item.</summary>
    public Action? onExecute;

    public RewardOrder orderNum;

    /// <summary>The order in which the loot of a clean section is collected.</summary>
    public enum RewardOrder
    {
        Abilities = 0,
        Resources = 1,
        Keys = 2,
        ChoiceAbility = 3,
        LuckySpin = 4,
        NPC = 5,
    }

    public bool IsAnimationComplete { get; set; }

    public bool IsExecuted => isExecuted;

    public bool IsActivateOnStartSection => activateOnStartSection;

    public bool IsShouldBePickedOnSectionClean => isAutoPuckUp;

    public static RewardOnLevel Create(IRewardItem item, RewardOrder order, Node parent, Vector3 position)
    {
        var view = Runtime.RewardModule.BuildView(item, RewardViewType.Drop, parent, ViewSize, ViewSize)
            ?? throw new InvalidOperationException($"The reward {item} has no drop view");
        view.Transform.Position = position;
        return view.Transform.Add(new RewardOnLevel { RewardItem = item, orderNum = order });
    }

    /// <summary>Lays an ability beside a map marker, to appear with its section.</summary>
    public static void PlaceAbility(Ability ability, Node marker)
    {
        var item = new RewardAbility(ability.Name) { AbilityLink = ability };
        Create(item, OrderOf(ability), marker.Parent ?? marker, marker.Position).activateOnStartSection = true;
    }

    public static RewardOrder OrderOf(Ability ability) => ability.type switch
    {
        AbilityType.CustomCommand => RewardOrder.LuckySpin,
        AbilityType.AbilityChoice => RewardOrder.ChoiceAbility,
        _ => RewardOrder.Abilities,
    };

    /// <summary>Hands one item to the battle, behind whatever is interrupting it now.</summary>
    public static void Publish(IRewardItem item) => Runtime.EventService.Battle.InGameInterruptions.Publish(
        new InGameEventData("Reward-" + item, Runtime.RewardModule.RewardDataFromItems([item])));

    public void Activate()
    {
        if (RewardItem is RewardAbility reward)
        {
            TakeRulesFrom(reward.AbilityLink as Ability ?? Runtime.OnBattle.GameObjectsFactory.AbilityOriginal(reward.AbilityName));
        }

        IsAnimationComplete = activateOnStartSection;
        if (!activateOnStartSection)
        {
            Throw();
        }

        Node.Active = true;
    }

    public void BeforeAutoPickup() => isPickable = true;

    public void DenyAutoTrigger() => isPickable = false;

    public void Execute()
    {
        if (isExecuted)
        {
            return;
        }

        isExecuted = true;
        Log.Guard(onExecute ?? (() => Publish(RewardItem!)));
        if (!denyViewControl)
        {
            Node.Active = false;
        }
    }

    public void ProcessContact(Node other)
    {
        if (isPickable && other.IsActivePlayer())
        {
            Execute();
        }
    }

    public void OnTriggerEnter(Collider other) => ProcessContact(other.Node);

    public void OnTriggerStay(Collider other) => ProcessContact(other.Node);

    protected override void OnRest() => IsAnimationComplete = true;

    private void TakeRulesFrom(Ability ability)
    {
        isAutoPuckUp = ability.IsAutoPickUp();
        isPickable = !ability.pickableOnlyOnSectionClean;
        if (ability.icon is null)
        {
            Node.Children.ToList().ForEach(child => child.Active = false);
        }
    }
}
