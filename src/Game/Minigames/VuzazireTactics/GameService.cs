/*
 * Connects the tactics game's map, parties and events into one play. GoIntent sends the player
 * along a road, OnMoveStart blocks input, and OnMoveEnd leads to the fight and the change of the
 * map. OnAfterFight then looks for a win and frees the input. Decide records the outcome and
 * publishes it, and the main game hears of it after a short delay.
 */
using static Minigames.VuzazireTactics.Runtime;

namespace Minigames.VuzazireTactics;

public enum GameState
{
    /// <summary>
    /// As the zero value, this is the state in which a new service starts.
    /// </summary>
    Process,
    Win,
    Loose,
}

/// <summary>Runs one play of the tactics game: any lost fight loses it, and the fall of the last boss wins it.</summary>
public sealed class GameService : SceneService<GameService>
{
    private const float ReportDelay = 1;

    public GameSettings GameSettings = null!;
    public LevelSettings LevelSettings = null!;

    static GameService() => Statics.OnReset(() => RunData = default);

    public static MinigameRunData RunData { get; private set; }

    public VuzaziresParty Player { get; private set; } = null!;

    /// <summary>Every other party, the beaten ones included.</summary>
    public List<VuzaziresParty> Vuzazires { get; } = [];

    public GameState gameState { get; private set; }

    /// <summary>
    /// A node without a party among its children is entered with null, so the map knows empty nodes
    /// too.
    /// </summary>
    public static void RegisterNode(RoadNode _node) => Play.Map.Add(_node, _node.Node.GetInChildren<VuzaziresParty>());

    public void RegisterParty(VuzaziresParty _party)
    {
        if (_party.IsPlayer)
        {
            Player = _party;
        }
        else
        {
            Vuzazires.Add(_party);
        }
    }

    public void GoIntent(RoadNode _target)
    {
        if (NavigationHelper.CanIGoHere(Player, _target, Play.Map))
        {
            Player.Go(_target);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before the run data is read, because running alone puts test data in its
        // place.
        CheckDebug();
        RunData = Run.MinigameRunData;
        Runtime.Services = new Services();
        LevelSettings.Init();
    }

    protected override void OnStart()
    {
        SFXManager.Instance.IsSFXOn = RunData.MediaSettings.IsSFXOn;
        Channels.OnMoveEnd.Subscribe(OnArrival);
        Channels.OnMoveStart.Subscribe(_ => Play.InputBlocked = true);
        Channels.OnAfterFight.Subscribe(_ =>
        {
            CheckWin();
            Play.InputBlocked = false;
        });
        Channels.OnGameEnd.Subscribe(OnGameEnd);
        SFXManager.Instance.StartTheme();
    }

    private static void OnGameEnd(bool isWin)
    {
        if (isWin)
        {
            SFXManager.Instance.OneShoot(SFXType.Win);
            Tools.Haptic.HapHard();
        }

        SchedulerPoor.Instance.AfterGameTime(ReportDelay, () => RunData.Events.OnComplete?.Invoke(isWin));
    }

    private void CheckDebug()
    {
        if (StandAlone.IsRunning)
        {
            StandAlone.UseTestData("Haptic Light", "Haptic Success", "Haptic hard");
            GameSettings.DebugUI.Instantiate(Node);
        }
    }

    private void OnArrival(RoadNode node)
    {
        // The fight needs the enemy still on the map. After a win the old node is emptied and the
        // player's entry replaces the beaten party's; after a defeat the map stays as it was.
        if (FightHelper.DoFight(Player, Play.Map[node]))
        {
            Play.Map[Player.MyNode!] = null;
            Play.Map[node] = Player;
        }
        else
        {
            Decide(GameState.Loose);
        }
    }

    private void CheckWin()
    {
        // The state check keeps a decided game from ending a second time, as OnAfterFight can also
        // follow a lost fight. On a map without an enemy boss, the first finished move wins.
        if (gameState == GameState.Process && !Play.Map.Values.Any(party => party is { IsPlayer: false, VuzazirePartyData.IsBoss: true }))
        {
            Decide(GameState.Win);
        }
    }

    private void Decide(GameState outcome)
    {
        // Set before publishing, so that listeners already see the outcome.
        gameState = outcome;
        Channels.OnGameEnd.Publish(outcome == GameState.Win);
    }
}
