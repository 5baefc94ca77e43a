using AbilitySystemNextGen;
using AI;
using AI.Actions;
using AI.Decisions;
using Content.Abilities;
using Content.Kit;
using Engine.Behaviours;
using Services;
using Tools;
using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace Content.Enemies;

/// <summary>The vocabulary that enemies' trees are written in. Every attack here is shown before it lands.</summary>
internal static class Tactics
{
    /// <summary>A telegraph stops following the hero this long before it ends, which is the time to step aside.</summary>
    private const float AimLock = 0.3f;

    private const float Recoil = 0.3f;
    private const float LongestTelegraph = 30;

    public static Variable<Node> Target => Variable.Bound<Node>(TreeVariables.Target);

    public static Variable<Vector3> SectionCenter => Variable.Global<Vector3>(TreeVariables.SectionCenter);

    /// <summary>Does the steps in order, again and again. The opening pause keeps a wave from acting in step.</summary>
    public static TreeTask Loop(params TreeTask[] steps) => Steps(Rest(0.2f, 0.9f), Forever(steps));

    public static TreeTask Forever(params TreeTask[] steps) => new RepeatTask(Steps(steps));

    public static TreeTask Times(int count, params TreeTask[] steps) => new RepeatTask(Steps(steps), count);

    public static TreeTask Steps(params TreeTask[] steps) => new SequenceTask(steps);

    public static TreeTask OneOf(params TreeTask[] choices) => new RandomSelectorTask(choices);

    /// <summary>Side by side until all are done.</summary>
    public static TreeTask Together(params TreeTask[] tasks) => new ParallelTask(tasks);

    /// <summary>Side by side until one is done.</summary>
    public static TreeTask Race(params TreeTask[] tasks) => new ParallelTask(tasks) { EndsWithFirst = true };

    public static TreeTask If(TreeTask condition, TreeTask then, TreeTask? otherwise = null) =>
        new SelectorTask(Steps(condition, then), otherwise ?? Rest(0));

    /// <summary>Does something until it ends or the condition comes true.</summary>
    public static TreeTask Until(TreeTask condition, TreeTask task) => new SelectorTask(new GuardTask(condition, Rest(0)), task);

    public static TreeTask Rest(float seconds) => new WaitTask(seconds);

    public static TreeTask Rest(float min, float max) => new WaitTask(min, max);

    public static TreeTask Near(float distance) => new BTNearTargetDecision { target = Target, distance = distance };

    public static TreeTask Wounded(float percent = 50) => new BTHealthDecision { maxHPPercent = percent };

    public static TreeTask InSight(float angle = 180) => new BTCanSeeTargetDecision { target = Target, povAngle = angle, rayCheck = true };

    /// <summary>Counts its own runs and holds on every nth.</summary>
    public static TreeTask Every(int nth, string counter) => Steps(
        new IncInt { shadedValue = Variable.Bound<int>(counter), value = 1 },
        new IntModComparison { integer1 = Variable.Bound<int>(counter), mod = nth, operation = IntModComparison.Operation.EqualTo });

    /// <summary>Stands still and frees the agent, which following, jumping and teleporting leave walking or stopped.</summary>
    public static TreeTask Halt() => Race(new BTAngleMoveToTargetAction(), Rest(0));

    public static TreeTask Chase(float within, float giveUpAfter = 4) =>
        Steps(Race(Until(Near(within), new BTFollowTargetAction { target = Target }), Rest(giveUpAfter)), Halt());

    public static TreeTask Wander(float min = 1.5f, float max = 3.5f, float keepAway = 2.5f) => Race(
        new BTRandomPositionAction { minDistance = min, maxDistance = max, target = Target, minNearDistance = keepAway },
        Rest(2.5f));

    public static TreeTask Circle(float radius, float seconds, float degreesPerSecond = 70, float pace = 1) => Race(
        Forever(new BTWalkByRadius { target = Target, radius = radius, pointByRadiusSpeed = degreesPerSecond, speedMultiplier = pace }),
        Rest(seconds));

    public static TreeTask BackOff(float distance, float seconds = 1) =>
        If(Near(distance), new BTMoonWalkAction { target = Target, distance = distance + 1, duration = seconds });

    public static TreeTask ToCentre(float pace = 1.5f) => If(
        new InverterTask(new BTNearPositionDecision { target = SectionCenter, distance = 1.5f }),
        Race(new BTWalkToTargetAction { point = SectionCenter, speedMultiplier = pace }, Rest(3)));

    public static TreeTask Hop(float min, float max, float height = 1.4f, float seconds = 0.55f) =>
        new BTJumpRandomAction { minDistance = min, maxDistance = max, maxHeight = height, jumpSpeed = 1 / seconds };

    public static TreeTask Blink(
        BTTeleportationMoveAction.TargetType to, float min = 0, float max = 0, Variable<Vector3> point = default) => Steps(
        new BTTeleportationMoveAction
        {
            targetType = to,
            target = Target,
            point = point,
            minDistance = min,
            maxDistance = max,
            clipDuration = 0.4f,
            prefFX = EnemyEffects.Vanishing,
        },
        Halt());

    public static TreeTask Face(float seconds = 0.3f) =>
        new BTWatchToTargetAction { target = Target, duration = seconds, rotationSpeed = 14 };

    public static TreeTask Turn(float degrees, float seconds) => new BTRotationAction { angleToRotate = degrees, timeToRotate = seconds };

    /// <summary>Plays the figure's attack, or one of another style, whose strike fires the ability.</summary>
    public static TreeTask Attack(Ability ability, AttackStyle? style = null, double seconds = 1.1) =>
        new BTAttackAction
        {
            fireOnce = true,
            ability = ability,
            animationClip = style is { } other ? EnemyGraph.Strike(other, seconds) : null,
        };

    /// <summary>Turns to the hero and follows it through the first moments of the wind-up.</summary>
    public static TreeTask AimedAttack(Ability ability, AttackStyle? style = null, double seconds = 1.1) =>
        Steps(Face(0.15f), Together(Face(0.25f), Attack(ability, style, seconds)));

    /// <summary>Draws where a beam, a shot or an odd fan of shots will go, bounces included, then fires it.</summary>
    public static TreeTask Snipe(AbilityNextGen ability, float aim = 1.1f)
    {
        var shots = ability.bullet.emissions;
        var telegraph = Line(width: 0.13f, alpha: 0.8);
        telegraph.count = Math.Max(shots.Length, 1);
        telegraph.angle = shots.Length > 1 ? Quaternion.Angle(shots[0].rotation, shots[1].rotation) : 0;
        telegraph.bounceCount = ability.bullet.bounceFromObstaclesCount;
        telegraph.maxLineDistance = LongestTelegraph;
        var shot = new BTAttackAction
        {
            fireOnce = true,
            ability = ability,
            animationClip = WindUp(aim + Recoil, recoils: true),
            manualAttackActionDelay = aim,
        };
        return Steps(Face(0.2f), Together(Face(aim - AimLock), Race(telegraph, Rest(aim)), shot));
    }

    /// <summary>Gestures, then casts under the hero again and again, so that it must keep moving.</summary>
    public static TreeTask Barrage(Ability zone, int count, float secondsApart = 0.6f) =>
        Steps(Gesture(0.6f), Times(count, Invoke(zone), Rest(secondsApart)), Rest(0.8f));

    /// <summary>Ground that is marked under the hero and then bursts.</summary>
    public static AbilityNextGen Eruption(string id, float radius, Paint paint, float damage = 1) =>
        Cast.Zone(id, radius, warning: 1.05f, Cast.Blast($"{id}.Burst", radius, damage, paint));

    /// <summary>Fills a circle round itself, then blasts whoever is still in it.</summary>
    public static TreeTask Detonate(string id, float radius, float damage, Paint paint) => Steps(
        Invoke(Cast.Fuse(id, radius, seconds: 1.05f, Cast.Blast($"{id}.Blast", radius, damage, paint).Pushing(2))),
        Gesture(1.1f));

    /// <summary>Marks a lane, then runs down it to the wall and hurts whom it touches.</summary>
    public static TreeTask Charge(string id, float radius, float pace = 3.5f, float aim = 1)
    {
        // The life time only matters when a stun cuts the run short.
        var dash = Cast.Buff("EnemyDash", new() { stats = [Stat.Times(StatsType.MovementSpeed, pace)] }, seconds: 3);
        var crouch = new BTAttackAction { fireOnce = true, ability = Bump(id, radius), animationClip = WindUp(aim, recoils: false) };
        return Steps(
            Face(0.2f),
            Together(Face(aim - AimLock), Race(Line(width: radius * 1.7f, alpha: 0.45), Rest(aim)), crouch),
            new BTAddEnchantment { nextGenAbility = dash },
            Ramming(Race(new BTWalkToWall { target = Target, lastLookOnPosition = true }, Rest(3))),
            new BTRemoveEnchantment { nextGenAbility = dash });
    }

    /// <summary>While moving so, a touch of the hero fires the current attack.</summary>
    public static TreeTask Ramming(TreeTask movement) => Race(movement, new AttackOnCollisionAction());

    /// <summary>Marks the ground under the hero and comes down on the mark.</summary>
    public static TreeTask Pounce(string id, float radius, Paint paint, float seconds, float height = 3) => Steps(
        Face(0.25f),
        Invoke(Cast.Zone(id, radius, seconds, Cast.Blast($"{id}.Landing", radius, damage: 1.2f, paint).Pushing(radius))),
        new BTJumpToTargetAction { target = Target, minDistance = 99, maxDistance = 99, maxHeight = height, jumpSpeed = 1 / seconds },
        Halt());

    /// <summary>Casts with no animation.</summary>
    public static TreeTask Invoke(Ability ability) => new BTExecuteAbilityAction { nextGenAbility = ability };

    public static TreeTask Gesture(float seconds = 0.7f) =>
        Steps(new BTTriggerAnimation { triggerName = "AdditionAttack" }, new BDTimerDecision { duration = seconds });

    /// <summary>Calls for help while fewer than <paramref name="limit"/> of the earlier helpers live.</summary>
    public static TreeTask Summon(string enemy, int count, int limit, List<Node>? summons = null, Variable<Node> around = default)
    {
        summons ??= [];
        var call = new BTSpawnEnemyAction
        {
            enemies = [Bestiary.Of(enemy)],
            enemyLevel = 0,
            enemyCount = count,
            radius = around.IsSet ? 6 : 3,
            target = around,
            prefFx = EnemyEffects.Summoning,
            fxDelay = 0.7f,
            spawnedEnemy = summons,
            checkPath = true,
        };
        return If(
            new CountAliveEnemiesLtThen { spawnedEnemy = summons, count = limit },
            Steps(Gesture(), call, Until(new BTAttackCompleteDecision(), Rest(1))));
    }

    /// <summary>Shakes the camera.</summary>
    public static TreeTask Quake()
    {
        var quake = new GameEvent { Name = "Quake" };
        quake.runtimeListeners += _ => Runtime.EventService.Battle.CameraShake.Publish(CamShakeType.Big);
        return new BTRaiseEvent { eventToRaise = quake };
    }

    /// <summary>A boss's fight: its calm round until half its health is gone, then a roar and its furious round.</summary>
    public static TreeTask Phases(TreeTask[] calm, TreeTask[] furious) => Steps(
        If(
            new InverterTask(Wounded()),
            Steps(
                new BTEnableSectionPadding { top = 1, right = 1, bottom = 1, left = 1 },
                Face(1),
                RepeatUntilWounded(calm),
                new BTSoundEvent { soundEventName = "call" },
                Quake(),
                Gesture(1.2f))),

        // Not inside the calm branch: a stun that lasts past the wound starts the tree again beyond it.
        new BTDisableSectionPadding(),
        new ChangeAttackAnimationMul { value = 1.15f },
        Forever(furious));

    /// <summary>What touching the enemy does.</summary>
    public static AbilityNextGen Bump(string id, float radius) =>
        Cast.Strike($"{id}.Bump", reach: radius + 0.5f, arc: 360).Pushing(1.2f).With(bump => bump.melee.spawnFx = null);

    /// <summary>The round is left between two of its steps, never in the middle of an attack.</summary>
    private static TreeTask RepeatUntilWounded(TreeTask[] round) =>
        new RepeatTask(Steps([.. round.Select(step => Steps(new InverterTask(Wounded()), step))])) { EndsOnFailure = true };

    private static BTShowAttackLineAction Line(float width, double alpha) => new()
    {
        targetType = BTShowAttackLineAction.TargetType.LootOn,
        target = Target,
        lineColor = Paint.Harm.Alpha(alpha),
        lineWidth = width,
    };

    /// <summary>A trembling crouch with no strike event of its own.</summary>
    private static Motion WindUp(double seconds, bool recoils)
    {
        var release = recoils ? 1 - (Recoil / seconds) : 0.92;
        return new Choreo("Attack", seconds)
            .Scale(Bones.Root, (release, Choreo.Squash(0.8)), (release + 0.07, Choreo.Squash(1.12)), (1, 1))
            .Move(Bones.Root, (release, (0, 0, -0.25)), (1, 0))
            .TurnPair(Bones.Arm, (0.25, (-88, -12, 0)), (release, (-88, -12, 0)), (1, 0))
            .Turn(Bones.Jaw, (release, (35, 0, 0)), (1, 0))
            .SwayPair(Bones.Wing, (0, 0, 30), 4)
            .Sway(Bones.Body, (0, 0, 4), 7);
    }
}
