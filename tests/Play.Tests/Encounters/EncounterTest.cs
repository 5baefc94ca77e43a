using Level;
using Services;
using Services.IGFeature;
using Tolmar.RewardSystem;

namespace Tests.EncounterTests;

/// <summary>A hero in the empty first room of a battle, where any encounter can be staged.</summary>
public abstract class EncounterTest : IDisposable
{
    protected EncounterTest()
    {
        Game = Play.Rules(state => state.resources.gems = 20);
        Game.StartLevel(0);
        Game.Run(3);
        Game.FightUntil(() => Time.Scale == 1);
    }

    protected Play Game { get; }

    /// <summary>What the battle has been handed, one entry for each answer.</summary>
    protected List<RewardData> Answers { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Meet(IGFeatureType type, string wheel = "", string left = "", string right = "")
    {
        var tables = Runtime.GameSettings.data;
        var (encounter, offer) = (tables.npcs.Single(npc => npc.name == "Trader").items[0], tables.npcOffers[0]);
        (encounter.featureType, encounter.luckySpinRewardId) = (type, wheel);
        offer.items = [new() { weight = 1, shopItemId1 = left, shopItemId2 = right }];
        var npc = Node.Spawn("Staged").Add(new NPC { id = "Trader" });
        npc.Activate();
        npc.ProcessNPC(Answers.Add).Forget();
    }

    /// <summary>Waits until the encounter has given the battle back, and gives its only answer.</summary>
    protected RewardData Outcome()
    {
        Game.WaitUntil(() => Answers.Count > 0);
        Game.Run(1);
        Assert.Equal((1, false), (Time.Scale, PopupManager.IsAnyPopupShowing));
        return Assert.Single(Answers);
    }
}
