/*
 * Wires the buttons of a debug page to shortcuts that grant resources, keys and equipment, wipe
 * the player, or put diagnostic text on the clipboard. OnCreate makes the connections, and each
 * tap then works on the shared Runtime and GameServices objects, so the page holds no state of its
 * own. Grants go through the state actions or the key module, while the reset refills the live
 * PlayerState and reloads the main scene.
 */
using Platform;
using Services;
using Services.StateModule.StateInitializations;
using Services.StateModule.StateLegacyMigrations;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;
using Tolmar.SharedLatestModules.RewardModule;
using Tools;
using UI.Main;
using Utils;

namespace Develop.BattleDebug;

/// <summary>The page of one-tap commands for the meta game.</summary>
public sealed class DebugCommands : Component
{
    /// <summary>
    /// Used both for the grant and for the reward handed to the hub, so the two agree on the number
    /// of keys.
    /// </summary>
    private const int KeysGranted = 60;

    public UiButton addResources = null!;
    public UiButton addGems = null!;
    public UiButton addCrystals = null!;
    public UiButton addGears = null!;
    public UiButton reset = null!;
    public UiButton copyPlayerState = null!;

    public UiButton copyShopModels = null!;

    public UiButton copeFIS = null!;
    public UiButton unlinkSocial = null!;
    public UiButton instantAdv = null!;
    public UiButton logChestReward = null!;

    /// <summary>
    /// Besides game data this forgets the switches that DebugSettings stores and the last request
    /// id kept by DebugRemoteControl.
    /// </summary>
    public static void DeleteAllPrefs() => Outside.Prefs.DeleteAll();

    public static void AddToClipboard(string text) => Outside.Device.Clipboard = text;

    protected override void OnCreate()
    {
        addResources.Clicked += AddResources;
        addGems.Clicked += () => Runtime.StateActions.ResourceAction.ReceiveResources(Amount(ResourceType.Gem, 1000));
        addCrystals.Clicked += AddKeys;
        addGears.Clicked += AddGears;
        reset.Clicked += ResetPlayer;
        copyPlayerState.Clicked += () => AddToClipboard(DataReader.Serialize(Runtime.PlayerState));
        // The catalogue is read only once the services are ready; a tap before that copies an
        // empty text.
        copyShopModels.Clicked += () => AddToClipboard(GameServices.Instance.InitDone ? TestShop.Catalogue : "");
        copeFIS.Clicked += () => Scheduler.RunTask(CopyMessagingToken()).Forget();
        unlinkSocial.Clicked += FirebaseAccount.UnlinkPlayGames;
        instantAdv.Clicked += () => AdsStats.Ad.SetTesting();
        logChestReward.Clicked += TestLootboxRoll.LogAllChestsStatic;
    }

    private static Resource Amount(ResourceType type, int amount) => new() { Type = type, Amount = amount };

    /// <summary>
    /// The hero stones are built from the names of HeroName, 500 for each, so a hero added to that
    /// enum is covered without a change here.
    /// </summary>
    private static void AddResources() => Runtime.StateActions.ResourceAction.ReceiveResources(
    [
        Amount(ResourceType.Coin, 500_000),
        Amount(ResourceType.Gem, 1000),
        Amount(ResourceType.Energy, 10),
        Amount(ResourceType.HeroReceipt, 3000),
        .. Enum.GetNames<HeroName>().Select(hero => new HeroStoneResource { HeroName = hero, Amount = 500 }),
    ]);

    /// <summary>
    /// The visual lock must come before the keys are added. With a hub in the scene, the hub gets a
    /// level reward of the same 60 keys to handle; without one, the lock is released here.
    /// </summary>
    private static void AddKeys()
    {
        Runtime.ResourceSettings.LockResourcesVisual();
        Runtime.KeysCollectionModule.Add(KeysGranted);
        if (Scenes.Find<MainSceneController>() is { } hub)
        {
            hub.HandleAfterCompleteLevel(new() { rewardData = new() { KeysCount = KeysGranted } }).Forget();
        }
        else
        {
            Runtime.ResourceSettings.UnlockResourcesVisual();
        }
    }

    /// <summary>
    /// Gives one item per equipment that is not internal, with a random level, fuse points and
    /// rating, plus 5000 receipts of each EquipmentType. A new Guid per item keeps copies of the
    /// same equipment apart.
    /// </summary>
    private static void AddGears()
    {
        var items = Runtime.ConstantGameSettings.battleConfig.equipments.Where(item => !item.isInternal).Select(item => new EquipmentReward
        {
            Id = Guid.NewGuid().ToString(),
            Name = item.Name,
            Level = Rng.Range(1, 10),
            FusePoints = Rng.Range(0, 15),
            Rating = Rng.Range(0, 3),
        });
        var receipts = Enum.GetValues<EquipmentType>().Select(type => new EquipmentReceiptResource { EquipmentType = type, Amount = 5000 });
        Runtime.StateActions.RewardActions.ReceiveReward(new ReceivedReward([], [], receipts, [], items, []));
    }

    private static void ResetPlayer()
    {
        Runtime.StateStorage.Clear().Forget();
        DeleteAllPrefs();

        // A state that is saved without the starting hero and gear would pass for an old player's at the next start.
        var fresh = new PlayerState();
        // The initial state has to be in place first, because the migration then works on that
        // same object.
        StateInitialization.CreateInstance(Runtime.GameSettings).Apply(fresh);
        StateLegacyMigration.Apply(fresh, GameServices.Instance.balanceData, Runtime.GameSettings, Runtime.ConstantGameSettings);

        // The state actions keep the object they were given, so the new player moves into the old one.
        foreach (var field in typeof(PlayerState).GetFields())
        {
            // GetFields without flags returns public fields only, so a value kept in a property or
            // a private field would not be carried over. Nested objects are handed over by
            // reference, not cloned.
            field.SetValue(Runtime.PlayerState, field.GetValue(fresh));
        }

        // Pushed only after the loop, so that listeners read the new values rather than a
        // half-replaced player.
        Runtime.ReactiveState.PushAll();
        Runtime.LevelSettingsProvider.SetDefaultOrHard();
        GameServices.Instance.Reset();
        Scenes.Load(Constants.SceneNames.Main);
        Runtime.EventService.DebugClose.Publish();
    }

    private static async Task CopyMessagingToken()
    {
        try
        {
            AddToClipboard(await Outside.Cloud.GetMessagingToken());
        }
        catch (ServiceException)
        {
            // On a service failure the clipboard keeps what it held before.
            Log.Info("Cant get instance id token");
        }
    }
}
