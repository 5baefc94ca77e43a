/*
 * Draws one party as a row of figures with a count label and plays the moves and the fight that
 * its party orders. Init fills the shared list of figures from the view data, and the pose,
 * sorting and regrouping methods then walk that list, so Init has to run before them. A fight
 * starts in ShowFight: the Fight routine closes in, waits, and then either regroups the winner and
 * publishes OnAfterFight or destroys the loser's node. Subscriptions are kept in Unsubscribe and
 * end with the view.
 */
using System.Collections;

namespace Minigames.VuzazireTactics;

/// <summary>Shows a party as a few figures and a number, and plays its fights.</summary>
public sealed class PartyView : Component
{
    private const float RegroupSeconds = 0.2f;
    private const float ClosingInSeconds = 0.1f;
    private const float FightSeconds = 1.6f;
    private const int LeftOrder = 11;
    private const int RightOrder = 1;

    private static readonly Vector3 LeftLabelShift = new(-0.14f, 0.02f, 0);
    private static readonly Vector3 RightLabelShift = new(0.14f, 0.12f, 0);

    public Node content = null!;

    /// <summary>
    /// Kept in the order of the view data. The index picks a figure's place in a schema and its
    /// sorting order, and the figure at index 0 also reports attacks, carries the regroup callback
    /// and decides the label's place.
    /// </summary>
    private readonly List<OneSoliderView> soldiers = [];
    private IReadOnlyList<SoliderViewData> lastViewData = [];
    /// <summary>
    /// The label's local position after any override by the first figure. Regroup adds it to the
    /// centre of a node, so the label keeps the same offset wherever the party stands.
    /// </summary>
    private Vector3 startCountLabelPosition;

    public VuzaziresParty Party { get; private set; } = null!;
    public WorldLabel CountLabel { get; private set; } = null!;
    public bool countLabelPositionOverrided { get; private set; }

    /// <summary>Disposed with the view.</summary>
    public List<IDisposable> Unsubscribe { get; } = [];

    /// <summary>The label's count and punch that run now. A new count stops them.</summary>
    public IReadOnlyList<Routine?> CountRoutines { get; private set; } = [];

    private static GameSettings Settings => GameService.Instance.GameSettings;

    /// <summary>
    /// Schemas are indexed by the number of figures less one: three figures use Schemas[2]. The
    /// settings need a schema for each party size in use, with at least that many places in it.
    /// </summary>
    private PivotSchema RestingPlaces => Settings.PivotData.Schemas[lastViewData.Count - 1];

    public void Init(VuzaziresParty _party, IReadOnlyList<SoliderViewData> _viewData, bool _isRespawn)
    {
        (Party, lastViewData) = (_party, _viewData);
        CountLabel = Node.GetInChildren<WorldLabel>()!;
        // The order of the next steps matters: sorting and the label's place both read the first
        // figure, so the figures must be spawned before them. Empty view data would make
        // UpdateSorting throw at soldiers[0].
        CountLabel.Text.Color = _party.VuzazirePartyData.IsBoss ? Settings.Palette.BossHPColor : Color.White;
        SpawnSoliders(_isRespawn);
        UpdateSorting();
        RepositionCountLabel();
        Unsubscribe.Add(Runtime.Channels.OnGameEnd.Subscribe(OnGameEnd));
        // A view can be built when the game is already won, as the player's view is replaced at
        // upgrades. The state is therefore read here instead of relying on OnGameEnd alone.
        if (GameService.Instance.gameState == GameState.Win)
        {
            SetWin();
        }
        else
        {
            SetIdle();
        }
    }

    /// <summary>
    /// Counts from the given number to the party's present one, so the party's Count must already
    /// hold the new value when this is called.
    /// </summary>
    public void ShowCountTo(int _previousCount) =>
        CountRoutines = CountLabel.Count(_previousCount, Party.VuzazirePartyData.Count, countSeconds: 0.3f, punchSeconds: 0.4f);

    public void SetIdle() => soldiers.ForEach(soldier => soldier.SetIdle());

    public void SetRun() => soldiers.ForEach(soldier => soldier.SetRun());

    public void SetAttack() => soldiers.ForEach(soldier => soldier.SetAttack());

    public void SetWin() => soldiers.ForEach(soldier => soldier.SetWin());

    /// <summary>Without an override, the figures face the other side of the fight.</summary>
    public void SetHorDirection(bool? _overrideLookLeft = null) =>
        soldiers.ForEach(soldier => soldier.SetHorDirection(!_overrideLookLeft ?? Party.AmILeft));

    public void UpdateSorting()
    {
        // Only the first figure reports, so one round of attacks makes the opponent flinch once
        // and not once per figure.
        soldiers[0].ReportAttack = OnAttack;
        foreach (var (index, soldier) in soldiers.Index())
        {
            // Left figures get 11, 12, 13 and so on, right ones 1, 2, 3. Ten figures on the right
            // reach order 10 and still stay below the left side's first; an eleventh would share
            // its order.
            soldier.SetOrder((Party.AmILeft ? LeftOrder : RightOrder) + index);
        }
    }

    public void OnIdlePositions(Action? _callback)
    {
        SetIdle();
        SetHorDirection(_overrideLookLeft: true);
        // The party must be on the map here, because MyNode is looked up there and Regroup reads
        // its position at once.
        Regroup(Party.MyNode!, RestingPlaces, Vector3.Zero, _callback);
    }

    /// <summary>
    /// Party.PivotSchema is set when the party takes a side, so that has to happen before this
    /// call.
    /// </summary>
    public void OnFightPositions(RoadNode _roadNode, Action? _callback) =>
        Regroup(_roadNode, Party.PivotSchema!, Party.AmILeft ? LeftLabelShift : RightLabelShift, _callback);

    public void ShowFight(bool _amIWin, RoadNode _node) => StartRoutine(Fight(_amIWin, _node));

    public void ShowGetDamage() => soldiers.ForEach(soldier => soldier.ShowGetDamage());

    public void OnAttack()
    {
        // The opponent may have no view yet, or one already destroyed by a lost fight; both cases
        // are passed over.
        if (Party.myEnemy?.PartyView is { IsDestroyed: false } opponent)
        {
            opponent.ShowGetDamage();
        }
    }

    public void ReportEndFight()
    {
        // The node is looked up when the regrouping ends. A party that is no longer on the map
        // publishes nothing.
        if (Party.MyNode is { } node)
        {
            Runtime.Channels.OnAfterFight.Publish(node);
        }
    }

    public void ShowDie() => Node.Destroy();

    protected override void OnDestroy() => Unsubscribe.DisposeAll();

    /// <summary>
    /// Names are compared without regard to case. A name that matches no template makes First
    /// throw, so view data and settings must agree.
    /// </summary>
    private static OneSoliderView TemplateOf(SoliderViewData data) => string.IsNullOrEmpty(data.ViewName)
        ? Settings.DefaultSoliderView
        : Settings.SoliderViews.First(view => view.Node.Name.Equals(data.ViewName, StringComparison.OrdinalIgnoreCase));

    private void OnGameEnd(bool isWin)
    {
        if (isWin && Party.IsPlayer)
        {
            SetWin();
        }
    }

    private void SpawnSoliders(bool isRespawn)
    {
        foreach (var (index, data) in lastViewData.Index())
        {
            var soldier = TemplateOf(data).Instantiate(content);
            soldier.Init(RestingPlaces.Schema[index], data.SkinName, Party.VuzazirePartyData.BattleSide, isRespawn);
            soldiers.Add(soldier);
        }
    }

    private void RepositionCountLabel()
    {
        // A zero vector means that the figure asks for no special place, so the label stays where
        // the prefab has it.
        if (soldiers is [{ overrideHPLabelPosition: var place }, ..] && place != Vector3.Zero)
        {
            CountLabel.Node.LocalPosition = place;
            countLabelPositionOverrided = true;
        }

        startCountLabelPosition = CountLabel.Node.LocalPosition;
    }

    /// <summary>The callback comes when the first figure is in its place.</summary>
    private void Regroup(RoadNode node, PivotSchema places, Vector3 labelShift, Action? callback)
    {
        var centre = node.Node.Position;
        foreach (var (index, soldier) in soldiers.Index())
        {
            // The moves all take the same time, and the callback is handed to index 0 alone so
            // that it runs once for the whole party.
            Tools.Move.To(this, soldier.Node, centre + new Vector3(places.Schema[index], 0), RegroupSeconds, index == 0 ? callback : null);
        }

        Tools.Move.To(this, CountLabel.Node, centre + startCountLabelPosition + labelShift, RegroupSeconds);
    }

    private IEnumerator Fight(bool amIWin, RoadNode node)
    {
        SetHorDirection();
        // The view's own node moves here, in world space, while Regroup moves the figures and the
        // label one by one.
        yield return Tools.Move.MoveRoutime(Node, node.Node.Position + Party.Pivot(node), ClosingInSeconds, SetAttack, isLocal: false);
        yield return Wait.RealSeconds(FightSeconds);
        if (amIWin)
        {
            // For the winner, OnAfterFight comes after closing in, fighting and regrouping: 0.1 +
            // 1.6 + 0.2, about 1.9 seconds.
            OnIdlePositions(ReportEndFight);
        }
        else
        {
            ShowDie();
        }
    }
}
