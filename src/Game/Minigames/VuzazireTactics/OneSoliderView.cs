/*
 * Drives one figure's puppet: its skin, animations, drawing order and the effects around it. Init
 * has to come first, since it finds the puppet that the other calls use. The puppet's Struck event
 * goes through OnAttack to ReportAttack, by which the figure's owner learns of a blow.
 */
using System.Collections;

namespace Minigames.VuzazireTactics;

/// <summary>One figure of a party. In this game red is the player's colour.</summary>
public sealed class OneSoliderView : Component
{
    private const float SpawnFXDelay = 0.2f;

    private static readonly Vector3 spawnFXOffset = new(0, 0.15f, 0);
    private static readonly Vector3 getDamageFXOffset = new(0, 0.15f, 0);

    /// <summary>On a party's first figure, and unless it is zero: where the party's number goes.</summary>
    public Vector3 overrideHPLabelPosition;

    public int baseLayer = 10;

    private BattleSide battleSide;

    public Puppet Skeleton { get; private set; } = null!;

    /// <summary>Called at each of its blows.</summary>
    public Action? ReportAttack { get; set; }

    public void Init(Vector2 _pivot, string? _skinName, BattleSide _battleSide, bool _isRespawn)
    {
        Skeleton = Node.GetInChildren<Puppet>()!;
        if (!string.IsNullOrEmpty(_skinName))
        {
            // Must be set before Initialize. Without a name the puppet keeps the skin it has.
            Skeleton.InitialSkin = _skinName;
        }

        Skeleton.Initialize();
        Skeleton.Struck += OnAttack;
        Node.LocalPosition = new Vector3(_pivot, 0);
        battleSide = _battleSide;
        if (_isRespawn)
        {
            StartRoutine(ShowSpawn());
        }
    }

    public void SetIdle() => Skeleton.Play(Puppet.Idle);

    public void SetRun() => Skeleton.Play(Puppet.Running);

    public void SetAttack() => Skeleton.Play(Puppet.Attack);

    public void SetWin() => Skeleton.Play(Puppet.Win);

    /// <summary>True mirrors the figure, as for a party that comes from the left.</summary>
    public void SetHorDirection(bool _lookLeft) => Node.LocalScale = Vector3.Abs(Node.LocalScale) * new Vector3(_lookLeft ? -1 : 1, 1, 1);

    /// <summary>
    /// Counts from the base layer: with the default of 10, an order of 3 gives 13.
    /// </summary>
    public void SetOrder(int _order) => Skeleton.Order = _order + baseLayer;

    public void ShowGetDamage()
    {
        var isPlayer = battleSide == BattleSide.Player;
        ShowEffect(isPlayer ? VFXes.AttackRed : VFXes.AttackBlue, getDamageFXOffset);
        // Only the player's own figures are felt and heard when hit; an enemy shows the effect
        // alone.
        if (isPlayer)
        {
            Tools.Haptic.HapLight();
            SFXManager.Instance.OneShoot(SFXType.GetDamage);
        }
    }

    public void OnAttack() => ReportAttack?.Invoke();

    private IEnumerator ShowSpawn()
    {
        // The position is read after the wait, so the effect appears where the figure is by then.
        yield return Wait.RealSeconds(SpawnFXDelay);
        ShowEffect(battleSide == BattleSide.Player ? VFXes.SpawnRed : VFXes.SpawnBlue, spawnFXOffset);
    }

    /// <summary>
    /// The sideways part of the offset turns with the figure. Both offsets now have only a height,
    /// so the turn shows only once one of them gets an X.
    /// </summary>
    private void ShowEffect(VFXes fx, Vector3 offset) =>
        VFXManager.Instance.OneShoot(fx, Node.Position + offset * new Vector3(Node.LocalScale.X > 0 ? -1 : 1, 1, 1), Constants.VFXData);
}
