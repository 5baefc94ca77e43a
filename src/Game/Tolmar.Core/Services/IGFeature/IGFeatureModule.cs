/*
 * Rolls an item for an NPC from the settings, by condition and weight, and keeps it under the
 * NPC's instance id until the next level is loaded. The preview and the encounter both go through
 * that kept roll, so what is shown and what is offered agree whichever is asked for first. Running
 * the encounter turns the item into a context, opens the popup for its feature type and returns
 * the result. Ability choices are drawn later, by functions handed to the popup, and shop offers
 * when the encounter starts.
 */
using AbilitySystemNextGen;
using Environment;
using Level;
using Tolmar.Common;
using Tolmar.RewardSystem;
using UI.AbilityWheel;
using UI.IGFeatures;
using NPCItem = Environment.GameSettings.NPCItem;

namespace Services.IGFeature;

/// <summary>Decides, once per NPC object and level, what the NPC offers and how it looks, and runs the encounter's popup.</summary>
public class IGFeatureModule
{
    private const int DecoysPerColumn = 3;

    private readonly Dictionary<string, GameSettings.NPC> npcs;
    private readonly Dictionary<string, GameSettings.NPCOffer> offers;
    /// <summary>
    /// Keyed by instance id, so two objects with the same NPC id roll separately. A roll of nothing
    /// is kept too and isn't repeated.
    /// </summary>
    private readonly Dictionary<string, NPCItem> winNPC = [];
    /// <summary>
    /// Name of the last stranger shown in this level; null lets any stranger come first.
    /// </summary>
    private string? prevRandomCharacterPreview;

    /// <summary>
    /// NPC and offer names must be unique in the settings, since ToDictionary throws on a
    /// duplicate.
    /// </summary>
    public IGFeatureModule(GameSettings gameSettings, EventService eventService)
    {
        npcs = gameSettings.data.npcs.ToDictionary(npc => npc.name);
        offers = gameSettings.data.npcOffers.ToDictionary(offer => offer.name);
        eventService.Battle.LevelLoaded.Subscribe(() =>
        {
            winNPC.Clear();
            prevRandomCharacterPreview = null;
        });
    }

    /// <summary>Nothing is drawn until the choice asks for a roll, and every roll draws anew.</summary>
    public static ChoiceAbilityController.ChoiceAbilityData GetAbilityChoiceData(IGFeatureType type, string? npcId, bool denyReRoll)
    {
        // Types other than the two listed get one column, Choice1 among them.
        var columns = type switch
        {
            IGFeatureType.Choice3 => 3,
            IGFeatureType.Choice2 => 2,
            _ => 1,
        };
        return new(npcId, () => [.. GetAbilities(isReRoll: false, columns)], () => [.. GetAbilities(isReRoll: true, columns)], denyReRoll);
    }

    /// <summary>The columns share their decoys, so that no ability shows on two reels.</summary>
    public static IEnumerable<DropAbilities> GetAbilities(bool isReRoll, int needCount)
    {
        // As an iterator, this runs only when enumerated, and a second enumeration would draw
        // again. Callers spread it into an array at once.
        var factory = Runtime.OnBattle.GameObjectsFactory;
        List<Ability> winners = [.. Runtime.AbilityDrop.Calculate(isReRoll, needCount).Select(factory.AbilityOriginal)];
        List<Ability> decoys = [.. Runtime.AbilityDrop.AllAbilities.Select(factory.AbilityOriginal).Except(winners)];
        foreach (var winner in winners)
        {
            List<Ability> pool = [];
            // Decoys can run out: with 7 left for three columns, the pools get 3, 3 and 1. A
            // column with none shows just its winner.
            while (pool.Count < DecoysPerColumn && decoys.Count > 0)
            {
                var decoy = Rng.Pick(decoys);
                // Removal goes by id, so any other entry with the same id leaves the shared list
                // as well.
                decoys.RemoveAll(other => other.id == decoy.id);
                pool.Add(decoy);
            }

            // The winner is always the last entry of its column.
            yield return new DropAbilities(winner, [.. pool, winner]);
        }
    }

    /// <summary>
    /// The NPC id matters only on the first call for an instance; later calls return the kept item.
    /// An id missing from the settings throws.
    /// </summary>
    public NPCItem GetNpcItemForNpc(string instanceId, string npcId) =>
        winNPC.TryGetValue(instanceId, out var item) ? item : winNPC[instanceId] = CalculateNPCItem(npcs[npcId]);

    public NPCSpawnedData GetPrefabOfCharacterPreview(string instanceId, string npcId)
    {
        var item = GetNpcItemForNpc(instanceId, npcId);
        if (item.isNothing)
        {
            return default;
        }

        var presets = Runtime.ConstantGameSettings.npcViewPresets;
        // The item is kept but a stranger is picked anew on each call, so a second call may return
        // another character. Any other view takes the first preset.
        var preset = item.view == GameSettings.NPCView.NotCurrent ? PickStranger(presets) : presets[0];
        return new NPCSpawnedData(
            parent => Runtime.BattleModule.InstantiateGamePlay(
                preset.character, preset.equipments, parent, Runtime.OnBattle.LevelController.MapInfo.version),
            preset.name);
    }

    /// <summary>
    /// An NPC that rolled nothing yields an empty reward without opening a popup.
    /// </summary>
    public async Task<RewardData> Go(string instanceId, string npcId, string? previewName)
    {
        var item = GetNpcItemForNpc(instanceId, npcId);
        return item.isNothing ? new RewardData() : (await Go(item.featureType, previewName, ContextOf(item, npcId))).RewardData;
    }

    /// <summary>
    /// A type without a popup throws, which callers see when they await the task.
    /// </summary>
    public async Task<GameFeatureResult> Go(IGFeatureType type, string? npcPreviewId, GameFeatureContext context)
    {
        var input = new IGFeatureData { context = context, featureType = type, npcPreviewId = npcPreviewId };
        return await (type switch
        {
            IGFeatureType.LuckySpin => Open<LuckySpinPopup>(input),
            IGFeatureType.Offer => Open<TraderPopup>(input),
            IGFeatureType.Choice3 or IGFeatureType.Choice2 or IGFeatureType.Choice1 => Open<ChoiceAbilityPopup>(input),
            _ => throw new InvalidOperationException($"Unknown encounter {type}"),
        });
    }

    private static Task<GameFeatureResult> Open<T>(IGFeatureData input)
        where T : IInGameFeature => PopupManager.OpenPopup<T, IGFeatureData, GameFeatureResult>(input);

    private static NPCItem CalculateNPCItem(GameSettings.NPC npc)
    {
        Log.Info($"Calculate NPC {npc.name}");
        // Conditions filter first, so weights compete only among the items that hold. When no item
        // is picked, the result is one marked as nothing, which callers need not tell from a
        // rolled nothing.
        var winner = npc.items.Where(item => Holds(item.conditionId, "NPC " + npc.name)).ToList().RandomElementByWeight(item => item.weight);
        Log.Info($"Calculate NPC {npc.name} " + (winner == null ? "NO ITEMS" : winner.isNothing ? "NOT SHOW" : $"= {winner.featureType}"));
        return winner ?? new NPCItem { isNothing = true };
    }

    private static bool Holds(string? conditionId, string owner)
    {
        var holds = Runtime.ConditionModule.Holds(conditionId);
        Log.Info($"{owner} condition {conditionId} = {holds}");
        return holds;
    }

    /// <summary>
    /// An offer is picked here, anew for each encounter, and an unknown offer id throws. Ability
    /// choices pass only the functions that will draw them.
    /// </summary>
    private GameFeatureContext ContextOf(NPCItem item, string npcId) => new(item.featureType switch
    {
        IGFeatureType.LuckySpin => item.luckySpinRewardId,
        IGFeatureType.Offer => PickOffer(offers[item.shopItemOfferId], npcId),
        _ => GetAbilityChoiceData(item.featureType, npcId, denyReRoll: false),
    });

    /// <summary>
    /// A blank condition counts as met without asking the condition module. If no item is picked,
    /// both shop item ids are null.
    /// </summary>
    private static IGShopRunContext PickOffer(GameSettings.NPCOffer offer, string npcId)
    {
        var picked = offer.items
            .Where(item => string.IsNullOrWhiteSpace(item.conditionId) || Holds(item.conditionId, "NPC Offer " + offer.name))
            .ToList()
            .RandomElementByWeight(item => item.weight);
        return new IGShopRunContext(picked?.shopItemId1, picked?.shopItemId2, npcId);
    }

    /// <summary>Someone other than the player's hero and, where there is a choice, other than the last one met.</summary>
    private NPCCharacterViewPreset PickStranger(NPCCharacterViewPreset[] presets)
    {
        // With presets A, B and C, hero A and B met last, only C remains. With just A and B, B is
        // the sole candidate and may repeat. If only the hero's own preset exists, the first
        // preset is used after all.
        var candidates = presets.Where(preset => preset.name != Runtime.PlayerState.character).ToList();
        if (candidates.Count > 1)
        {
            candidates.RemoveAll(preset => preset.name == prevRandomCharacterPreview);
        }

        var picked = candidates.Count > 0 ? Rng.Pick(candidates) : presets[0];
        prevRandomCharacterPreview = picked.name;
        return picked;
    }
}
