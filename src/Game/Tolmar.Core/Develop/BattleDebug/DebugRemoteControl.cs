using System.Collections;
using System.Globalization;
using Environment;
using Environment.Arena;
using Level;
using MapEditor;
using Platform;
using Services;
using Tolmar.Common;

namespace Develop.BattleDebug;

/// <summary>
/// Watches the play request that the server writes for this account, and drives the hero to the level's start section. It belongs in a
/// battle scene: anywhere else there is nothing to drive.
/// </summary>
public sealed class DebugRemoteControl : SubscribedComponent
{
    private const string LastPlayKey = "debug.last.play";
    private const float LongestSpawnSeconds = 2;

    private ICloudNode? playRoot;

    /// <summary>The last new request that could be read. Nothing acts on it.</summary>
    public PlayRequest? Request { get; private set; }

    private static int StartSection => Runtime.LevelSettingsProvider.Current.LevelDataToLoad.toSection;

    public async Task DoPlay()
    {
        try
        {
            if (playRoot != null && await playRoot.Read() is { } json && DataReader.Deserialize<ExportMap>(json) is { } map)
            {
                Handle(map.properties);
            }
        }
        catch (Exception error)
            when (error is ServiceException or FormatException or OverflowException or ArgumentException or KeyNotFoundException)
        {
            // A request that cannot be read is dropped without a word.
        }
    }

    public static IEnumerator MoveToSection()
    {
        if (DebugBattleCommands.Hero == null)
        {
            yield break;
        }

        var level = Runtime.OnBattle.LevelController;
        while (level.CurrentSectionIndex < Math.Min(StartSection - 1, level.LastSectionIndex))
        {
            // Later waves never appear by themselves, so the wait for the enemies has an end.
            var deadline = Time.Elapsed + LongestSpawnSeconds;
            yield return Wait.While(() => Time.Elapsed < deadline && level.GetEnemies(null, LevelController.EnemyFilter.Disabled).Length > 0);
            yield return Wait.Seconds(0.1f);
            yield return DebugBattleActions.GotoNextSection();
            yield return Wait.Seconds(0.3f);
        }
    }

    protected override void OnStart()
    {
        if (!string.IsNullOrEmpty(FirebaseAccount.userId))
        {
            playRoot = Outside.Cloud.Database.Child("readonly-users").Child(FirebaseAccount.userId).Child("play");
            subscriptions.Add(playRoot.Listen(PlayChanged));
            PlayChanged();
        }

        // The scene starts before its level is built.
        if (StartSection > 0 && Runtime.InBattleNow)
        {
            subscriptions.Add(Runtime.EventService.Battle.SectionChanged.Once(_ => { StartRoutine(MoveToSection()); }));
        }
    }

    private void PlayChanged() => DoPlay().Forget();

    private void Handle(ExportProperty[] properties)
    {
        var id = Array.Find(properties, property => property.key == "_id")?.value;
        if (id == Outside.Prefs.GetString(LastPlayKey))
        {
            return;
        }

        Outside.Prefs.SetString(LastPlayKey, id ?? "");
        var values = properties.ToDictionary(property => property.key, property => property.value);
        Request = new PlayRequest(
            int.Parse(values["coins"], CultureInfo.InvariantCulture),
            int.Parse(values["keys"], CultureInfo.InvariantCulture),
            Enum.Parse<WorldType>(values["world"]),
            DataReader.Deserialize<GameSettings.LevelSection[]>(values["sections"]) ?? []);
    }

    public sealed record PlayRequest(int Coins, int Keys, WorldType World, GameSettings.LevelSection[] Sections);
}
