using Enemy;
using Player;
using Services;
using Tolmar.Battle;

namespace Combat;

/// <summary>The root of every fighter: the one place where a hit lowers health and where a fighter dies, heals and comes back.</summary>
public abstract class Combat : Component
{
    public string BaseName = "";
    public bool isDie;
    public bool isDying;
    public bool cantDamageByObstacles;

    /// <summary>Coins in the death burst: 0 keeps the default, a negative count shows none.</summary>
    public int overrideCoinsCount;

    public bool overrideSilence;

    [Transient] public Action<bool>? OnEnabled;
    [Transient] public Action? OnDie;
    [Transient] public Action? OnResurrect;
    [Transient] public Action? OnBeforeDie;
    [Transient] public Action<float, AttackType, bool>? OnHit;
    [Transient] public Action? BeforeDestroy;

    [Transient] private bool? _isCombatEnemyBoss;
    [Transient] private bool? _isPlayer;

    public abstract IEntityWithStats Stats { get; }

    /// <summary>Whether the fighter takes part in the fight. The component itself keeps running either way.</summary>
    public new abstract bool Enabled { get; set; }

    public bool IsPlayer => _isPlayer ??= Node.Get<PlayerMovement>() != null;

    public bool IsBoss => _isCombatEnemyBoss ??= Node.Get<EnemyBoss>() != null;

    public VisualData VisualData =>
        Runtime.OnBattle.MapPipeline.ProcessVisualData(this, new VisualData(overrideCoinsCount, overrideSilence, noCoins: false));

    private static Battle Channels => Runtime.EventService.Battle;

    public virtual Node GetTransform() => Node;

    public virtual int GetLayer() => Node.Layer;

    /// <summary>Whether the fighter may be chosen as a target now.</summary>
    public abstract bool CanAim();

    public void Hit(HitData data)
    {
        if (data.Value is { IsMiss: true })
        {
            (IsPlayer ? Channels.MissPlayer : Channels.MissEnemy).Publish(data);
            return;
        }

        if (data.Value is not { HasDamage: true } hit)
        {
            return;
        }

        var before = Stats.CurrentStats.health;
        Stats.CurrentStats.health = Math.Max(before - hit.TotalDamage, 0);
        OnHit?.Invoke(hit.TotalDamage, hit.AttackType, false);
        (IsPlayer ? Channels.PlayerHit : Channels.EnemyHit).Publish(data);
        RaiseHPDeltaEvent(Stats.CurrentStats.health - before);
        if (hit.IsCritical)
        {
            Channels.CameraShake.Publish(CamShakeType.Default);
        }

        if (!isDie && Stats.CurrentStats.health < 1)
        {
            Die();
        }
    }

    public void RaiseHPDeltaEvent(float delta) =>
        (IsPlayer ? Channels.PlayerHPDelta : Channels.EnemyHPDelta).Publish(new HPDeltaEventData(this, delta));

    /// <summary>Kills the fighter once, whatever its health.</summary>
    public void Die()
    {
        if (isDying || isDie)
        {
            return;
        }

        isDying = true;
        try
        {
            OnBeforeDie?.Invoke();
            isDie = true;
            (IsPlayer ? Channels.GenericDiePlayer : Channels.GenericDieEnemy).Publish(new DieEventData(this, VisualData));
            OnDie?.Invoke();
        }
        finally
        {
            isDying = false;
        }
    }

    public virtual void Heal(int value) => AnnounceHeal(AddHealth(value));

    /// <summary>Heals by a fraction of the maximum. The whole amount is announced, even where the maximum caps it.</summary>
    public virtual void HealPercent(float value)
    {
        var amount = (int)(Stats.DefaultStats.health * value);
        AddHealth(amount);
        AnnounceHeal(amount);
    }

    public void Resurrect()
    {
        isDie = false;
        Stats.CurrentStats.health = Stats.DefaultStats.health;
        if (IsPlayer)
        {
            Channels.ResurrectPlayer.Publish(new ResurrectEventData(this));
        }

        OnResurrect?.Invoke();
    }

    public virtual void AddImpact(Vector3 direction, float force) => Node.Get<ImpactReceiver>()?.AddImpact(direction, force);

    protected override void OnDestroy() => BeforeDestroy?.Invoke();

    private int AddHealth(int amount)
    {
        var before = Stats.CurrentStats.health;
        Stats.CurrentStats.health = Math.Min(before + amount, Stats.DefaultStats.health);
        return Stats.CurrentStats.health - before;
    }

    private void AnnounceHeal(int amount)
    {
        RaiseHPDeltaEvent(amount);
        if (amount > 0)
        {
            (IsPlayer ? Channels.HealPlayer : Channels.HealEnemy).Publish(new HealEventData(this, amount));
        }
    }
}
