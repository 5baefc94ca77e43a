using Environment;
using Level;
using Services;
using Services.IGFeature;
using Tolmar.RewardSystem;

namespace Tests.EncounterTests;

/// <summary>A hero in the empty first room of a battle, where any encounter can be staged.</summary>
public abstract class EncounterTest : IDisposable
{
    private readonly GameSettings.NPCItem staged = new() { view = GameSettings.NPCView.NotCurrent, weight = 1 };
    private readonly GameSettings.NPCOfferItem wares = new() { weight = 1 };

    protected EncounterTest()
    {
        Game = Play.InHub(new PlayOptions { Arrange = state => state.resources.gems = 20, EditContent = AddStagedNpc });
        Game.StartLevel(0);
        Game.Run(3);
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
        (staged.featureType, staged.luckySpinRewardId, staged.shopItemOfferId) = (type, wheel, "Staged");
        (wares.shopItemId1, wares.shopItemId2) = (left, right);
        var npc = Node.Spawn("Staged").Add(new NPC { id = "Staged" });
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

    private void AddStagedNpc(Catalog catalog) => catalog.Amend<GameSettings>(settings =>
    {
        settings.data.npcs = [.. settings.data.npcs, new() { name = "Staged", items = [staged] }];
        settings.data.npcOffers = [.. settings.data.npcOffers, new() { name = "Staged", items = [wares] }];
    });
}
