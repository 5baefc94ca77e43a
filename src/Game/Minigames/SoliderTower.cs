/*
 * Places a soldier in his room and keeps his figure and number in step with his record and the
 * map. Init sets the record, the position and the first look; after that, each AfterFight event
 * makes him choose his look again. ApplyAnim is the entry point after a move: he either walks to
 * his place, or plays the fight and then walks or falls. The offsets, looks, colours and effects
 * depend on his side, so SoliderData must be set before they are asked for, and MyRoom works only
 * while the map holds him.
 */
using System.Collections;
using Minigames.VuzazireTowers;
using static Minigames.VuzazireTowers.Runtime;
using static Minigames.VuzazireTowers.TowersManager;
using VFXes = Minigames.VuzazireTactics.VFXes;
using VFXManager = Minigames.VuzazireTactics.VFXManager;

namespace Minigames;

public enum RoomPosition
{
    StartFight,
    Center,
}

/// <summary>A soldier of the towers game, on either side: his place in a room, his number, his look and his part in a fight.</summary>
public sealed partial class SoliderTower : Component
{
    private const int HeroLabelLift = 2;
    private const float WalkSeconds = 0.2f;
    private const float CountSeconds = 0.2f;


    // A figure that only goes with its scene is not beaten: the players of its last effect and sound are going too.
    private bool isBeaten;

    public static Vector3 FXOffset => new(0, 0.5f, 0);

    /// <summary>The same record as its room's; fights change it.</summary>
    public SoliderData SoliderData { get; private set; } = null!;

    public SoliderTowerView View { get; private set; } = null!;
    public WorldLabel CountLabel { get; private set; } = null!;

    /// <summary>The hash of the look's template, which tells when the look has to change.</summary>
    public int ViewHash { get; private set; }

    /// <summary>Its channel subscriptions, which go with it.</summary>
    public List<IDisposable> Subs { get; } = [];

    public TowerRoom? MyRoom => Play.Map.Find(this);
    public TowerViewRange[] SoliderViews => BySide(Play.GS.SoliderViewsPlayer, Play.GS.SoliderViewsEnemy);

    private bool IsHero => SoliderData.BattleSide == BattleSide.Player;

    /// <summary>
    /// The record comes first, because the offset, the look and the colour are chosen by its side.
    /// View is still null here, so the first figure appears without the level-up effect, which
    /// would need the soldier's room from the map. SetOrder adds to the label's order, so a second
    /// Init would lift a hero's label again.
    /// </summary>
    public void Init(SoliderData data, TowerRoom room)
    {
        SoliderData = data;
        Node.LocalPosition = RoomLocalPosition(room);
        CheckReSpawnView();
        SetOrder();
    }

    public Vector3 RoomLocalPosition() => RoomLocalPosition(MyRoom!);

    /// <summary>
    /// With an enemy in the room, both sides take their fighting offsets. Otherwise the hero stands
    /// in the middle, at the height of the enemy's offset. An enemy has the same offset in both
    /// positions, so he doesn't shift.
    /// </summary>
    public Vector3 RoomLocalPosition(TowerRoom room) =>
        room.CenterLocal + ViewOffset(Play.Map.HasEnemyInside(room) ? RoomPosition.StartFight : RoomPosition.Center);

    public Vector3 ViewOffset(RoomPosition position) => position switch
    {
        RoomPosition.StartFight => BySide(Play.GS.PlayerRoomOffset, Play.GS.EnemyRoomOffset),
        RoomPosition.Center => BySide(new Vector3(0, Play.GS.EnemyRoomOffset.Y, 0), Play.GS.EnemyRoomOffset),
        _ => throw new InvalidOperationException(),
    };

    public void ApplyAnim(MoveEndAnimationData data)
    {
        if (data.Action == AfterMoveAction.GoFight)
        {
            StartRoutine(AnimFight(data.FightData));
        }
        else
        {
            MoveRoomPos();
        }
    }

    public void InstantKill()
    {
        FightHelper.DisposeSolider(this);
        Fall();
    }

    public void SetWin() => View.SetWin();

    protected override void OnCreate()
    {
        CountLabel = Node.GetInChildren<WorldLabel>()!;
        Subs.Add(Channels.AfterFight.Subscribe(_ => CheckReSpawnView()));
    }

    protected override void OnDestroy()
    {
        Subs.DisposeAll();
        if (isBeaten)
        {
            VFXManager.Instance.OneShoot(VFXes.AttackRed, Node.Position + FXOffset, Constants.VFXData);
            SFXManager.Instance.OneShoot(SFXType.GetDamage);
        }
    }

    private T BySide<T>(T player, T enemy) => SoliderData.BattleSide switch
    {
        BattleSide.Player => player,
        BattleSide.Enemy => enemy,
        _ => throw new InvalidOperationException(),
    };

    private SoliderTowerView GetView()
    {
        var ranges = SoliderViews;
        // A figure named by the record wins, then the first range whose limit is above the win
        // count, then the last range. With limits 2 and 5, a soldier with 1 win gets the first,
        // with 2 wins the second, and with 5 or more the last. The ranges must therefore be in
        // rising order and not empty.
        return Array.Find(ranges, range => range.View.Node.Name.Equals(SoliderData.OverrideViewId, StringComparison.OrdinalIgnoreCase)).View
            ?? Array.Find(ranges, range => range.MaxWinCount > SoliderData.WinCount).View
            ?? ranges[^1].View;
    }

    /// <summary>
    /// The hash is the template's and not the copy's, so an unchanged choice keeps the living
    /// figure. The effect is only for a replacement, and the label is set anew only along with the
    /// figure.
    /// </summary>
    private void CheckReSpawnView()
    {
        var template = GetView();
        if (template.GetHashCode() == ViewHash)
        {
            return;
        }

        ViewHash = template.GetHashCode();
        if (View.IsAlive())
        {
            View.Node.Destroy();
            ShowNextViewFX();
        }

        View = template.Instantiate(Node);
        View.Init(SoliderData.BattleSide);
        View.Node.LocalPosition = Vector3.Zero;
        SetCount();
    }

    private void ShowNextViewFX()
    {
        Tools.Haptic.HapSuccess();
        VFXManager.Instance.OneShoot(BySide(VFXes.SpawnBlue, VFXes.SpawnRed), MyRoom!.Center - FXOffset, Constants.VFXData);
        SFXManager.Instance.OneShoot(SFXType.LevelUp);
    }

    private void SetCount()
    {
        var palette = Play.GS.Palette;
        CountLabel.Show(SoliderData.Power);
        CountLabel.Text.Color = SoliderData.IsBoss ? palette.BossColor : BySide(palette.PlayerColor, palette.EnemyColor);
    }

    private void SetOrder() => CountLabel.Canvas.SortOrder += IsHero ? HeroLabelLift : 0;

    /// <summary>
    /// The target is worked out once, when the walk starts, from the map as it is then. Input stays
    /// blocked until the walk has ended.
    /// </summary>
    private void MoveRoomPos(Action? then = null) => Tools.Move.To(this, Node, MyRoom!.Node.Position + RoomLocalPosition(), WalkSeconds, () =>
    {
        (Play.InputBlocked, isUnderway) = (false, false);
        then?.Invoke();
    });

    private IEnumerator AnimFight(FightData fight)
    {
        View.SetAttack();
        yield return Wait.RealSeconds(Constants.FightDuration);
        if (fight.YouWin)
        {
            // The label starts at the new power less PowerLoose: with 12 and 5 it counts from 7 to
            // 12.
            CountLabel.Count(fight.PowerAfterFight - fight.PowerLoose, fight.PowerAfterFight, CountSeconds, CountSeconds);
            MoveRoomPos();
        }
        else
        {
            Fall();
        }
    }

    private void Fall()
    {
        // Set before the node is destroyed, because OnDestroy reads it to decide on the effect and
        // the sound.
        isBeaten = true;
        Node.Destroy();
    }
}
