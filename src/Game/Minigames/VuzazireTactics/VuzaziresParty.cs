/*
 * Carries one party through its life on the board. OnStart registers it and builds its view; Go
 * marches it to a node, and Arrive either settles it there or sends both parties' views to their
 * fighting places. The class announces its steps on the channels and reads its own node from the
 * map, which it does not write itself. OnAfterFight for that node brings it back to OnNextView,
 * which refreshes view and count.
 */
using static Minigames.VuzazireTactics.Runtime;

namespace Minigames.VuzazireTactics;

/// <summary>A party on the board: its strength, its march, and which view shows it.</summary>
public sealed class VuzaziresParty : Component
{
    /// <summary>
    /// Multiplied by the length of the ring's whole scale vector, not by one axis: a scale of 0.1
    /// on all three axes has length 0.173, so the attacker stops about 0.52 from the node.
    /// </summary>
    private const float RingsToStop = 3;

    public VuzaziresParty? myEnemy;

    /// <summary>Its fighting places for the move that is under way.</summary>
    public PivotSchema? PivotSchema;

    public VuzazirePartyData VuzazirePartyData;

    /// <summary>Destroyed once the party has lost a fight.</summary>
    public PartyView PartyView { get; private set; } = null!;

    /// <summary>The upgrade step.</summary>
    public int ViewIndex { get; set; }

    /// <summary>
    /// No step has the index -1, so the first RespawnView builds a view for either side.
    /// </summary>
    public int LastViewIndex { get; private set; } = -1;
    public int LastCount { get; private set; }

    /// <summary>Whether it fights from the left of the node.</summary>
    public bool AmILeft { get; set; }

    public bool IsPlayer => VuzazirePartyData.BattleSide == BattleSide.Player;
    public RoadNode? MyNode => Play.Map.FindNode(this);

    private static GameSettings Settings => GameService.Instance.GameSettings;

    /// <summary>From a node to where this party stops to fight there.</summary>
    public Vector3 Pivot(RoadNode node) =>
        (Node.Position - node.Node.Position).Normalized * (RingsToStop * node.CircleShine.Node.LocalScale.Length());

    public void Go(RoadNode _roadNode)
    {
        if (Play.InputBlocked || GameService.Instance.gameState != GameState.Process)
        {
            return;
        }

        Channels.OnMoveStart.Publish(_roadNode);
        // Read once at departure and passed on to Arrive, so the march and the arrival deal with
        // the same opponent.
        var enemy = Play.Map[_roadNode];
        // The comparison is strict: a party straight above or below the node counts as the right
        // one.
        TakeSide(isLeft: Node.Position.X < _roadNode.Node.Position.X);
        enemy?.TakeSide(!AmILeft);
        PartyView.UpdateSorting();
        PartyView.SetRun();

        var target = _roadNode.Node.Position + (enemy is null ? Vector3.Zero : Pivot(_roadNode));
        var seconds = Vector3.Distance(Node.Position, target) * Constants.VuzazireMoveCoeff;
        Tools.Move.To(this, Node, target, seconds, () => Arrive(_roadNode, enemy));
    }

    public void OnNextView(bool _isRespawn)
    {
        RespawnView(_isRespawn);
        if (PartyView.IsAlive())
        {
            // Runs after the respawn so that the new label does the counting. A party of 5 first
            // counts from 0 to 5; grown to 8, it counts from 5 to 8.
            PartyView.ShowCountTo(LastCount);
            LastCount = VuzazirePartyData.Count;
        }
    }

    /// <summary>An enemy's view is built once, the player's anew at each upgrade step.</summary>
    public void RespawnView(bool _isRespawn)
    {
        var upgrades = LevelSettings.Instance.PlayUpgradeSequence;
        if (IsPlayer)
        {
            // Past the last step the index stays there: with four steps, 6 becomes 3. It then
            // equals LastViewIndex, and the view is kept.
            ViewIndex = Math.Min(ViewIndex, upgrades.Count - 1);
        }

        if (ViewIndex == LastViewIndex || (!IsPlayer && LastViewIndex != -1))
        {
            return;
        }

        LastViewIndex = ViewIndex;
        PartyView?.Node.Destroy();
        PartyView = Settings.BasePartyView.Instantiate(Node);
        PartyView.Init(this, IsPlayer ? upgrades[ViewIndex].Sequence : VuzazirePartyData.ViewData, _isRespawn);
        Node.SetParent(MyNode!.Node);
        Node.LocalPosition = Vector3.Zero;
        if (_isRespawn)
        {
            SFXManager.Instance.OneShoot(SFXType.LevelUp);
            Tools.Haptic.HapSuccess();
        }
    }

    protected override void OnStart()
    {
        // Comes first because building the view needs MyNode, and so the party's entry in the map.
        GameService.Instance.RegisterParty(this);
        OnNextView(_isRespawn: false);
        Channels.OnAfterFight.Subscribe(node =>
        {
            if (node == MyNode)
            {
                OnNextView(_isRespawn: true);
            }
        });
    }

    private void TakeSide(bool isLeft)
    {
        AmILeft = isLeft;
        PivotSchema = isLeft ? Settings.LeftSchema : Settings.RightSchema;
        PartyView.SetHorDirection();
    }

    private void Arrive(RoadNode node, VuzaziresParty? enemy)
    {
        Node.SetParent(node.Node);
        if (enemy is null)
        {
            // The later OnAfterFight can replace the view, so PartyView is read again after it for
            // the idle positions.
            Channels.OnMoveEnd.Publish(node);
            Channels.OnAfterFight.Publish(node);
            PartyView.OnIdlePositions(_callback: null);
        }
        else
        {
            enemy.PartyView.OnFightPositions(node, _callback: null);
            // Only the arriving party carries the callback, so OnMoveEnd is published once per
            // fight.
            PartyView.OnFightPositions(node, () => Channels.OnMoveEnd.Publish(node));
        }
    }
}
