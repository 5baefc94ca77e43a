/*
 * Drives the puppet of one soldier figure. Creation finds the puppet among the node's children and
 * subscribes to its Struck event, so a blow returns the figure to idle. Init must come after that,
 * since it poses, turns and orders the puppet.
 */
namespace Minigames.VuzazireTowers;

/// <summary>One look of a soldier. An attack plays up to its blow and falls back to idling.</summary>
public sealed class SoliderTowerView : Component
{
    private const int HeroLift = 2;

    public Puppet Skeleton { get; private set; } = null!;
    public BattleSide BattleSide { get; private set; }

    public void Init(BattleSide side)
    {
        BattleSide = side;
        SetIdle();
        SetDirection(lookLeft: side == BattleSide.Enemy);
        SetOrder();
    }

    public void SetIdle() => Skeleton.Play(Puppet.Idle);

    public void SetRun() => Skeleton.Play(Puppet.Running);

    public void SetAttack() => Skeleton.Play(Puppet.Attack);

    public void SetWin() => Skeleton.Play(Puppet.Win);

    public void SetDirection(bool lookLeft) => Skeleton.Node.LocalScale = new Vector3(lookLeft ? 1 : -1, 1, 1);

    /// <summary>
    /// Adds to the present order, so each further call lifts a player's figure by another 2.
    /// </summary>
    public void SetOrder() => Skeleton.Order += BattleSide == BattleSide.Player ? HeroLift : 0;

    public void OnAttack() => SetIdle();

    protected override void OnCreate()
    {
        Skeleton = Node.GetInChildren<Puppet>()!;
        Skeleton.Initialize();
        Skeleton.Struck += OnAttack;
    }
}
