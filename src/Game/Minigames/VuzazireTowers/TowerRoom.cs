/*
 * Ties a room node to the soldier record it starts with, and tints its light from the shared
 * battle map. Creation finds the child nodes and subscribes to the fight and game-end channels;
 * Init then registers the room in the map, spawns the figure and sets the first tint. Those two
 * events tint it again.
 */
using static Minigames.VuzazireTowers.TowersManager;

namespace Minigames.VuzazireTowers;

/// <summary>A room of a tower, lit in the colour of whoever holds it.</summary>
public sealed class TowerRoom : Component
{
    private const float AlarmAlpha = 0.15f;
    private const float TintSeconds = 0.2f;

    private int _countEnabled;

    public Node CenterTransform { get; private set; } = null!;
    public SpriteView Shine { get; private set; } = null!;
    public SoliderData? SoliderData { get; private set; }

    /// <summary>The figure that started here.</summary>
    public SoliderTower? Solider { get; private set; }

    public Vector3 CenterLocal => CenterTransform.LocalPosition;
    public Vector3 Center => Node.Position + CenterLocal;

    public void Init(SoliderData data)
    {
        var play = Runtime.Play;
        SoliderData = data;
        // The room is registered even when it has no soldier, and before the indexer below reads
        // its entry.
        play.Map.TryAdd(this, default);
        if (data.Power > 0)
        {
            Solider = play.GS.Solider.Instantiate(Node);
            Solider.Init(data, this);
            play.Map[this] = play.Map[this].With(Solider);
        }

        // Runs before the count goes up, so the first Init makes no capture sound, while later
        // checks do.
        CheckShine();
        _countEnabled++;
    }

    public void CheckShine()
    {
        var play = Runtime.Play;
        var palette = play.GS.Palette;
        // A dead hero outranks a boss inside, which outranks an ordinary enemy; the last case
        // keeps the light's present alpha.
        var tint = !play.IsHeroAlive ? palette.EnemyColor.WithAlpha(AlarmAlpha)
            : play.Map.HasEnemyBossInside(this) ? palette.BossColor.WithAlpha(AlarmAlpha)
            : (play.Map.HasEnemyInside(this) ? palette.EnemyColor : palette.PlayerColor).WithAlpha(Shine.Alpha);
        Tools.Common.ToColor(this, () => Shine.Color, color => Shine.Color = color, tint, TintSeconds);
        if (_countEnabled > 0)
        {
            SFXManager.Instance.OneShoot(SFXType.Capture);
        }
    }

    protected override void OnCreate()
    {
        CenterTransform = Node.Find("Center")!;
        Shine = Node.Find("Shine")!.Require<SpriteView>();
        Runtime.Channels.AfterFight.Subscribe(_ => CheckShine());
        Runtime.Channels.OnGameEnd.Subscribe(_ => CheckShine());
    }
}
