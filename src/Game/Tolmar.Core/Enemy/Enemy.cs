/*
 * Drives an enemy from set-up to corpse. SyncSettings fills the stats, and the Enabled switch
 * leads, after a short random delay, to EnableBehavior, which starts the agent and the tree. From
 * then on OnFrame refreshes the target, starts or stops the tree to suit, and passes speeds to the
 * agent and the animation, while OnLateFrame measures the movement that the next frame blends by.
 * Three states are kept apart: enabledAI is the wish, isStunned suspends it, and agent.Enabled
 * tells whether the enemy is really acting. Death arrives through OnDie and ends in BecomeCorpse.
 */
using AbilitySystemNextGen;
using AI;
using Combat;
using Engine.Behaviours;
using Engine.Collision;
using Engine.Navigation;
using Level;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Domain;
using Tools;
using UI;
using Utils;

namespace Enemy;

/// <summary>
/// An enemy as a fighter. It keeps a target, runs its tree only while it has one, and keeps its agent and animation in step
/// with its stats. Enemies of one kind are equal, so search lists of them by reference.
/// </summary>
public sealed class Enemy : Combatant, IEquatable<Enemy>, IMapItem, IEntityWithStats
{
    private const float LongestStartDelay = 0.3f;
    private const float RetargetInterval = 3;
    private const float FlyingHeight = 0.15f;

    public Matter Matter;
    public WorldType worldType;
    public Element element;
    public bool canHello;
    public bool canFly;
    public Node? markerAttackSpawn;
    public Node? marketCenter;
    public bool attackable = true;
    public bool dieFxComplete;
    public bool allowDieAnimation = true;
    public int level = 1;
    public int wave = 1;
    public bool initialized;
    public bool isStunned;

    /// <summary>Refuses every request to switch the AI on.</summary>
    public bool denyAutoEnable;

    [Transient] public Combatant? target;
    [Transient] public Action<Ability>? onAttack;
    [Transient] public Material? additionColorMaterial;

    private BrainAI? ai;
    private RigidBody? rb;
    private EntityStats _defaultStats;
    private EntityStats _currentStats;
    private bool enabledAI;
    /// <summary>
    /// Starts above any interval, so the first KeepTarget searches at once.
    /// </summary>
    private float changeTargetAgo = float.MaxValue;
    private Vector3? prevPosition;

    public NavAgent? agent { get; private set; }

    public BehaviourTree? behaviorTree { get; private set; }

    public EnemyAnimationController? enemyAnimationController { get; private set; }

    public EnemyMovementController? enemyMovementController { get; private set; }

    public bool isBoss { get; private set; }

    /// <summary>The distance moved in the last frame.</summary>
    public float velocity { get; private set; }

    public string Tag { get; set; } = "";

    public Node Self => Node;

    public Logger Logger => Logger.GetLogger(typeof(Enemy)).WithLabel(Node.Name);

    public ref EntityStats DefaultStats => ref _defaultStats;

    /// <summary>
    /// Handed out by reference, so callers change the stats in place; OnFrame picks up a new speed
    /// or attack rate on its next pass while the enemy is active.
    /// </summary>
    public ref EntityStats CurrentStats => ref _currentStats;

    public override IEntityWithStats Stats => this;

    public EnemyAttack Attacker => field.IsAlive() ? field : field = Node.Require<EnemyAttack>();

    public BattleSide BattleSide { get => Attacker.BattleSide; set => Attacker.BattleSide = value; }

    /// <summary>The AI switch.</summary>
    public override bool Enabled
    {
        get => enabledAI;
        set
        {
            // Switching on is refused for a dead or denied enemy, but switching off is not.
            // Setting the present value again raises no events.
            if (value == enabledAI || (value && (denyAutoEnable || isDie)))
            {
                return;
            }

            enabledAI = value;
            OnEnabled?.Invoke(value);
            if (value)
            {
                // The random wait keeps enemies enabled together from starting in the same frame.
                // enabledAI is read when the wait ends, so an enemy switched off meanwhile stays
                // off.
                Scheduler.AfterGameTime(() => EnableBehavior(enabledAI), Rng.Range(0, LongestStartDelay));
            }
            else
            {
                EnableBehavior(false);
            }

            (value ? Runtime.EventService.Battle.EnemyEnabled : Runtime.EventService.Battle.EnemyDisabled).Publish(this);
        }
    }

    /// <summary>
    /// A stunned enemy can still be aimed at, even with its AI switched off.
    /// </summary>
    public override bool CanAim() => !isDie && (enabledAI || isStunned) && attackable;

    public bool Equals(Enemy? other) => BaseName == other?.BaseName;

    public void ToggleEnable() => Enabled = !Enabled;

    public void Init() => initialized = true;

    public void Stun(bool value)
    {
        isStunned = value;
        // The stun leaves enabledAI alone, so its end resumes the behaviour only if the switch is
        // still on.
        EnableBehavior(!value && enabledAI);
    }

    /// <summary>Starts or stops the agent and the tree. A dead or stunned enemy is never started.</summary>
    public void EnableBehavior(bool enable)
    {
        // The agent's own state serves as the record of whether the behaviour runs, so an enemy
        // without an agent is left alone here and a repeated request does nothing.
        if (IsDestroyed || agent == null || agent.Enabled == enable || (enable && (isDie || isStunned)))
        {
            return;
        }

        SetAgentEnabled(enable);
        if (!enable)
        {
            enemyMovementController?.isRunning = false;
            behaviorTree?.Stop();
        }
        else if (behaviorTree != null)
        {
            // The target is refreshed first, because the next call decides by it: with none found,
            // the agent that was just enabled is switched off again.
            KeepTarget();
            RunTreeWhileThereIsATarget();
        }
    }

    /// <summary>Takes its stats from a complete row, at full health.</summary>
    public void SyncSettings(EnemyStats stats)
    {
        Init();
        // Has to come before SyncValues, which writes the speed to the agent found here.
        FindParts();
        // The casts cut off fractions: a health of 12.9 becomes 12.
        _defaultStats.health = (int)stats.health.Value;
        _defaultStats.dps = (int)stats.damage.Value;
        _defaultStats.movementSpeed = stats.movementSpeed.Value;
        _defaultStats.attackPerSecond = stats.attackSpeed.Value;
        _defaultStats.missChance = stats.missChance.Value;
        _currentStats = _defaultStats;
        Node.GetInChildren<EnemyUI>(includeInactive: true)?.Init();
        Node.GetInChildren<StatsBarIndicator>(includeInactive: true)?.Init();
        SyncValues();
    }

    /// <summary>
    /// A slowing effect can push the stat below zero; -2 gives the agent a speed of 0.
    /// </summary>
    public void SyncValues() => agent?.Speed = MathF.Max(_currentStats.movementSpeed, 0);

    /// <summary>Removes the enemy without effect or coins, as for the finished sections of a resumed battle.</summary>
    public void SilenceInstantKill()
    {
        // Both overrides are set before Die, so that they already hold when the death is handled.
        overrideSilence = true;
        overrideCoinsCount = -1;
        Die();
        foreach (var child in Node.Children)
        {
            child.Active = false;
        }
    }

    public void DoHello()
    {
        if (canHello)
        {
            enemyAnimationController?.DoHello();
        }
    }

    /// <summary>Washes the model with a colour, through a material of its own that later tints can change.</summary>
    public Material AddTint(Material additiveColor, Color color)
    {
        var model = EnemyDesignerData.FindEnemyModel(Node) ?? throw new InvalidOperationException($"{Node.Name} has no model to tint");
        additionColorMaterial = additiveColor.Copy().SetColor(Material.TintName, color);
        // One material goes to each visual, so a later change through the returned reference can
        // recolour the model as a whole.
        model.GetAllInChildren<Visual>().ForEach(visual => visual.Materials.Add(additionColorMaterial));
        return additionColorMaterial;
    }

    protected override void OnAttach()
    {
        // Here rather than at creation: an enemy can be killed before it has ever been active.
        OnDie += BecomeCorpse;
        OnHit += (_, _, _) => behaviorTree?.Variables.Set(TreeVariables.Hit, true);
    }

    protected override void OnCreate()
    {
        Init();
        FindParts();
        // The agent starts switched off and waits for EnableBehavior or for a target.
        SetAgentEnabled(false);
        SetTreeVariables();
    }

    protected override void OnFrame()
    {
        // Comes before the early return, so the body also follows the agent while the enemy is
        // stunned or switched off.
        MatchBodyToAgent();
        changeTargetAgo += Time.Delta;
        if (agent == null || !enabledAI || isStunned)
        {
            return;
        }

        SyncValues();
        if (agent.Enabled && enemyAnimationController != null && enemyMovementController != null)
        {
            // The check for a positive speed avoids dividing by zero when the enemy is rooted. A
            // blend above 0 counts as running.
            enemyAnimationController.walkRunBlend = agent.Speed > 0 ? velocity / agent.Speed : 0;
            enemyMovementController.isRunning = enemyAnimationController.walkRunBlend > 0;
        }

        KeepTarget();
        RunTreeWhileThereIsATarget();
        // Asked again because the call above may have just switched the agent on or off.
        if (agent.Enabled)
        {
            SyncAnimationSpeeds();
        }
    }

    protected override void OnLateFrame()
    {
        var position = Node.Position;
        // On the first frame there is no earlier position, so the distance is 0 rather than a jump
        // from the origin.
        velocity = Vector3.Distance(prevPosition ?? position, position);
        prevPosition = position;
        if (canFly && enemyMovementController is { IsFlySupport: true } movement)
        {
            movement.isFlying = position.Y > FlyingHeight;
        }
    }

    /// <summary>An animation slows or quickens by the whole percents that its stat has lost or gained.</summary>
    private static float ScaleBy(float speed, float defaultStat, float currentStat) =>
        MathF.Abs(defaultStat - currentStat) > 0.01f && defaultStat != 0
            ? Common.ValueMinusPercent(speed, Common.PercentChange(defaultStat, currentStat))
            : speed;

    /// <summary>The set-up adds and replaces some of these, so it runs again after that.</summary>
    private void FindParts()
    {
        ai = Node.Get<BrainAI>();
        rb = Node.Get<RigidBody>();
        agent = Node.Get<NavAgent>();
        behaviorTree = Node.Get<BehaviourTree>();
        enemyAnimationController = Node.Get<EnemyAnimationController>();
        enemyMovementController = Node.Get<EnemyMovementController>();
        isBoss = Node.Get<EnemyBoss>() != null;
    }

    private void SetAgentEnabled(bool enable)
    {
        ai?.SetEnabled(enable);
        agent?.Enabled = enable;
        MatchBodyToAgent();
    }

    private void MatchBodyToAgent()
    {
        if (rb != null && agent != null)
        {
            // While the agent steers, physics must not move the body too; with the agent off, the
            // body answers to forces again.
            rb.IsKinematic = agent.Enabled;
        }
    }

    private void KeepTarget()
    {
        // Searches again when the target is gone, can't be aimed at, has been held for over 3
        // seconds, or now fights on this enemy's side. The alive check stands first because the
        // others read the target. A search that finds nothing leaves null, so the next call tries
        // again without waiting.
        if (!target.IsAlive() || !target.CanAim() || changeTargetAgo > RetargetInterval
            || target.Node.Get<Attacker>()?.BattleSide == BattleSide)
        {
            target = Attacker.FindAimObject();
            changeTargetAgo = 0;
            // Written even when nothing was found, so the tree doesn't keep an old target.
            behaviorTree?.Variables.Set(TreeVariables.Target, target?.Node);
        }
    }

    private void RunTreeWhileThereIsATarget()
    {
        if (behaviorTree == null)
        {
            return;
        }

        if (target == null)
        {
            // enabledAI stays on here, so OnFrame goes on searching and the branch below can
            // restart the tree once a target turns up.
            behaviorTree.Stop();
            SetAgentEnabled(false);
            enemyMovementController?.isRunning = false;
        }
        else if (behaviorTree.Status == TreeStatus.Inactive)
        {
            // Only an inactive tree gets here, so a running one isn't restarted each frame. The
            // agent and the variables are made ready before Play, since the tree's tasks may use
            // them from the start.
            SetAgentEnabled(true);
            SetTreeVariables();
            behaviorTree.Play();
        }
    }

    private void SetTreeVariables()
    {
        if (behaviorTree?.Variables is { } variables)
        {
            variables.Set(TreeVariables.AttackCooldown, 1f);
            variables.Set(TreeVariables.Hit, false);
            variables.Set(TreeVariables.Animator, Node.GetInChildren<Animator>(includeInactive: true)?.Node);
            variables.Set(TreeVariables.Target, target?.Node);
        }
    }

    private void SyncAnimationSpeeds()
    {
        // Turns a rate into a wait: 2 attacks per second give a cooldown of 0.5 seconds.
        behaviorTree?.Variables.Set(TreeVariables.AttackCooldown, 1 / _currentStats.attackPerSecond);
        if (enemyAnimationController is { } animation)
        {
            // An initial speed near zero would stay near zero however it was scaled, so 1 stands
            // in for it.
            var initialRunSpeed = MathF.Abs(animation.initialRunSpeed) < 0.1f ? 1 : animation.initialRunSpeed;
            animation.runSpeed = ScaleBy(initialRunSpeed, _defaultStats.movementSpeed, _currentStats.movementSpeed);
            animation.attackSpeed = ScaleBy(animation.initialAttackSpeed, _defaultStats.attackPerSecond, _currentStats.attackPerSecond);
        }
    }

    private void BecomeCorpse()
    {
        // Goes through the setter, so listeners hear of the change and the agent and tree stop
        // before the colliders and the body are taken away.
        Enabled = false;
        Node.GetAll<Collider>().ForEach(collider => collider.Enabled = false);
        Node.Get<NavObstacle>()?.Enabled = false;
        if (allowDieAnimation)
        {
            enemyAnimationController?.isDead = true;
        }

        rb?.Remove();
        // Cleared so that MatchBodyToAgent, which still runs each frame, skips the removed body.
        rb = null;
    }
}
