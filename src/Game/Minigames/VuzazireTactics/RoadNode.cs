using static Minigames.VuzazireTactics.Runtime;

namespace Minigames.VuzazireTactics;

/// <summary>A place on the board. It starts with a party, and a press on it orders the player's party there.</summary>
public sealed class RoadNode : Component, IPointerDownHandler
{
    /// <summary>Where a party may go from here. The way back needs its own entry.</summary>
    public List<RoadNode> NextNodes = [];

    public VuzazirePartyData NodeSettings;

    /// <summary>The ring in the holder's colour. Its scale also sets how far from the node an attacker stops.</summary>
    public SpriteView CircleShine = null!;

    public SpriteView CircleBase = null!;

    public List<RoadNode> GetNextNodes() => NextNodes;

    public void OnPointerDown(PointerEvent pointer)
    {
        var game = GameService.Instance;
        game.GoIntent(this);
        if (NavigationHelper.CanIGoHere(game.Player, this, Play.Map))
        {
            Tutorial.Instance.StopTutorial();
        }
    }

    protected override void OnStart()
    {
        new Node(nameof(VuzaziresParty)).With(new VuzaziresParty { VuzazirePartyData = NodeSettings }).SetParent(Node, keepWorldPose: false);
        GameService.RegisterNode(this);
        ColourRing();
        Channels.OnAfterFight.Subscribe(_ => ColourRing());
        CircleBase.Color = LevelSettings.Instance.LevelPreset.RoadColor;
    }

    private void ColourRing()
    {
        var preset = LevelSettings.Instance.LevelPreset;
        CircleShine.Color = Play.Map[this] is { IsPlayer: false } ? preset.EnemyCircle : preset.PlayerCircle;
    }
}
