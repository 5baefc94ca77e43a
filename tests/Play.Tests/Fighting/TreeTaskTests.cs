/*
 * Runs single behaviour tree tasks on an enemy in a live ring and checks what they do to its
 * position, stats, visibility and surroundings. Ring.Perform plays a task to its end and returns
 * the seconds it took, while Ring.Order starts one and returns a check for its end, for tests that
 * must act in the meantime. Tasks that aim do so through one shared Target variable, which is
 * bound by key. Several tests cut a task short, because what it changed must be undone then too.
 */
using AI;
using AI.Actions;
using AI.Decisions;
using Content.Enemies;
using Engine.Behaviours;
using Engine.Navigation;

namespace Tests.FightingTests;

public class TreeTaskTests
{
    /// <summary>
    /// Holds a key and not a node, so one instance serves all tests although each ring has a hero
    /// of its own.
    /// </summary>
    private static readonly Variable<Node> Target = Variable.Bound<Node>(TreeVariables.Target);

    /// <summary>
    /// With a usual speed of 2 and a factor of 3, the slow makes it 6 - 1 = 5 and the end of the
    /// walk 1. With a factor of 0 the agent's speed stops at 0 instead of going to -1, yet 1 must
    /// still come back. Neither dividing by the factor nor restoring a saved speed would do that.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void AWalksSpeedFactorIsUndoneExactlyWhenASlowBeginsMeanwhile(float factor)
    {
        using var ring = new Ring("Slime");
        var usual = ring.Enemy.CurrentStats.movementSpeed;
        var isDone = ring.Order(
            new ParallelTask(
                new BTWalkToTargetAction { target = Target, speedMultiplier = factor },
                new WaitTask(0.5f))
            { EndsWithFirst = true });

        ring.Game.Run(0.2f);
        ring.Enemy.CurrentStats.movementSpeed -= 1;
        ring.Game.Step(2);
        Assert.Equal(MathF.Max((usual * factor) - 1, 0), ring.Enemy.agent!.Speed, 0.001);

        ring.Game.WaitUntil(isDone);
        Assert.Equal(usual - 1, ring.Enemy.CurrentStats.movementSpeed, 0.001);
    }

    [Fact]
    public void APatrolVisitsItsCellsAndStaysPutForOneWithNoGroundNearIt()
    {
        using var ring = new Ring("Slime", """
            ...........
            ###........
            ###...1....
            ###........
            .....@.....
            """);
        var helper = ring.Enemy.Node.GetInParent<Environment.Arena.ISectionNavigationHelper>()!;
        // Leaves only the humanoid surfaces on, and with &= a surface that was already off stays
        // off.
        Scenes.FindAll<NavSurface>().ToList().ForEach(surface => surface.Enabled &= surface.AgentTypeId == NavAgentType.Humanoid.Id);
        var (x, y) = helper.GetGridPointTopLeftByWorldPoint(ring.Enemy.Node.Position);
        // Puts the enemy exactly on a cell's point, so that later cells can be counted from it.
        // The start is read after this, not before.
        ring.Enemy.agent!.Warp(helper.GetWorldPointByGridPointTopLeft(x, y));
        var start = ring.Enemy.Node.Position;

        // Points into the walled columns on the left of the enemy's row, where no ground is near.
        // The position must be exactly equal, so even a small move towards the point fails.
        ring.Perform(new BTWalkByLocations { points = [new(1.9f, y)] });
        Assert.Equal(start, ring.Enemy.Node.Position);

        // Two runs end at the sum of both offsets, taken once: from cell (6, 2) to (8, 2) and then
        // (8, 3). So a run walks to one point, and the next run goes on from there with the
        // following offset.
        ring.Perform(new RepeatTask(new BTWalkByLocationsRelative { points = [new(2, 0), new(0, 1)] }, count: 2));
        Assert.Equal((x + 2, y + 1), helper.GetGridPointTopLeftByWorldPoint(ring.Enemy.Node.Position));
    }

    [Fact]
    public void AGridWalkerTakesTwoSideStepsARun()
    {
        using var ring = new Ring("Slime");
        // An unmeasured run first, so that the measured one starts from a place the task itself
        // has chosen.
        ring.Perform(new WalkWithFixedAngleToTarget { target = Target });
        var from = ring.Enemy.Node.Position;

        var seconds = ring.Perform(new WalkWithFixedAngleToTarget { target = Target });

        // Two steps of 1.41 towards negative Z make 2.82 units, which at a speed of 2 takes about
        // 1.41 seconds.
        Assert.True(Vector3.Distance(from - new Vector3(0, 0, 2 * 1.41f), ring.Enemy.Node.Position) < 0.01f);
        Assert.Equal(2 * 1.41f / ring.Enemy.CurrentStats.movementSpeed, seconds, 0.2);
    }

    [Fact]
    public void AJumpArcsOntoTheTargetAndARootedEnemyOnlyWaits()
    {
        using var ring = new Ring("Slime");
        // Both distance limits lie far beyond the hero, yet the jump must end on it, so they do
        // not carry the enemy past its target.
        var isDone = ring.Order(new BTJumpToTargetAction { target = Target, minDistance = 99, maxDistance = 99, maxHeight = 4 });
        var highest = 0f;
        // The comparison with 0 is always true, since the highest value starts at 0 and only
        // grows. It is there so that the height is sampled at each check, before isDone is asked.
        ring.Game.WaitUntil(() => (highest = MathF.Max(highest, ring.Enemy.Node.Position.Y)) >= 0 && isDone());
        Assert.Equal(4, highest, 0.05);
        Assert.True(Vector3.Distance(ring.Hero.Node.Position, ring.Enemy.Node.Position) < 0.01f);

        // A speed of zero stands for a rooted enemy: the jump still takes its time and ends, but
        // the place must stay exactly the same.
        ring.Enemy.CurrentStats.movementSpeed = 0;
        var place = ring.Enemy.Node.Position;
        Assert.Equal(2, ring.Perform(new BTJumpRandomAction { minDistance = 2, maxDistance = 3, jumpSpeed = 2 }), 0.1);
        Assert.Equal(place, ring.Enemy.Node.Position);
    }

    [Fact]
    public void APaddedEnemyAimsOnlyInsideTheShrunkSectionUntilThePaddingEnds()
    {
        using var ring = new Ring("Slime");
        var section = Runtime.OnBattle.LevelController.GetActiveSectionPlayableBounds();
        var agent = ring.Enemy.agent!;
        ring.Perform(new BTEnableSectionPadding { top = 1, right = 2, bottom = 1, left = 2 });

        agent.Destination = section.Min - new Vector3(5, 0, 5);
        ring.Game.Step(2);
        // Padding is counted in units along X but in steps of 1.41 along Z. For a section whose
        // minimum is (0, 0), a destination of (-5, -5) is pulled in to (2, 1.41). The steps before
        // this are needed because the limit is applied while the game runs.
        Assert.Equal((section.Min.X + 2, section.Min.Z + 1.41f), (agent.Destination.X, agent.Destination.Z));

        agent.Destination = section.Max + new Vector3(5, 0, 5);
        ring.Game.Step(2);
        Assert.Equal((section.Max.X - 2, section.Max.Z - 1.41f), (agent.Destination.X, agent.Destination.Z));

        ring.Perform(new BTDisableSectionPadding());
        var outside = section.Max + new Vector3(5, 0, 5);
        agent.Destination = outside;
        ring.Game.Step(2);
        // With the padding gone, a destination outside the section is left alone, so the earlier
        // limit came from the task and not from the agent.
        Assert.Equal((outside.X, outside.Z), (agent.Destination.X, agent.Destination.Z));
    }

    [Fact]
    public void ATeleportLeavesTheEnemyUntargetableForHalfASecond()
    {
        using var ring = new Ring("Slime");
        var point = ring.Hero.Node.Position + (Vector3.Right * 3);
        ring.Order(
            new BTTeleportationMoveAction { targetType = BTTeleportationMoveAction.TargetType.Point, point = point, clipDuration = 0.8f });

        // By the moment the enemy can no longer be aimed at it already stands on the point, so the
        // half second is counted from its arrival and not from the order.
        ring.Game.WaitUntil(() => !ring.Enemy.CanAim());
        var arrival = Time.Elapsed;
        Assert.True(Vector3.Distance(point, ring.Enemy.Node.Position) < 0.01f);
        ring.Game.WaitUntil(() => ring.Enemy.CanAim());
        Assert.Equal(0.5, Time.Elapsed - arrival, 0.05);
    }

    [Fact]
    public void WithNoWallInReachATeleportIsRefusedAndABouncerStaysPut()
    {
        using var ring = new Ring("Slime");
        ring.Order(new WaitTask(0));
        ring.Game.Step();
        // Switches off every box except the floor, so that no wall is left for the teleport or the
        // bouncer to find.
        Scenes.FindAll<Engine.Collision.BoxCollider>().Where(box => box.Node.Layer != Layers.Index("Floor")).ToList()
            .ForEach(box => box.Enabled = false);
        // Read before both tasks, so the one comparison at the end covers the refused teleport as
        // well as the bouncer.
        var place = ring.Enemy.Node.Position;

        Assert.Equal(
            1,
            ring.Perform(new BTTeleportationMoveAction { targetType = BTTeleportationMoveAction.TargetType.AngleToTarget, target = Target }),
            0.1);
        ring.Order(new BTAngleMovingAction());
        ring.Game.Run(0.5f);

        Assert.Equal(place, ring.Enemy.Node.Position);
    }

    [Fact]
    public void ATelegraphTracksTheHeroBendsAtWallsAndHidesWhatItDoesNotReach()
    {
        using var ring = new Ring("Scarecrow");
        var telegraph = new BTShowAttackLineAction { target = Target, bounceCount = 2, maxLineDistance = 14, duration = 5 };
        var isDone = ring.Order(telegraph);
        // Counts enabled lines only, because a line that is not needed is switched off and may
        // remain among the children.
        List<LineView> Shown() => ring.Enemy.Node.GetAllInChildren<LineView>().FindAll(line => line.Enabled);
        static float Length(LineView line) => Vector3.Distance(line.Points[0], line.Points[1]);

        // The hero runs while the telegraph is up, so the line has to follow it: a direction fixed
        // at the start would miss the angle below.
        ring.Game.PressKey(InputKey.Right, hold: 1.1f);
        ring.Game.Step(2);
        var lines = Shown();
        Assert.True(lines.Count >= 2);
        // All the pieces share one length: a line that meets a wall after 9 units has 5 left for
        // its bounces.
        Assert.Equal(14, lines.Sum(Length), 0.02);
        var first = lines.MaxBy(Length)!;
        Assert.True(Vector3.Angle(first.Points[1] - first.Points[0], ring.HeroOwner.Center - ring.EnemyOwner.Center) < 0.5f);

        // Shortened while the task is running: the line now ends before any wall, so one piece of
        // 3 units remains and the others must disappear.
        telegraph.maxLineDistance = 3;
        ring.Game.Step();
        Assert.Equal(3, Length(Assert.Single(Shown())), 0.01);

        ring.Game.WaitUntil(isDone);
        ring.Game.Step();
        Assert.Empty(Shown());
    }

    [Fact]
    public void AnEvenNumberOfTelegraphLinesIsReported()
    {
        using var ring = new Ring("Scarecrow");
        // Announced before the task runs, since ErrorWatch sorts an entry into expected or
        // unexpected the moment it arrives. The count at the end proves that the error really
        // came, and just once.
        ring.Game.ExpectError("Only odd supported");

        ring.Perform(new BTShowAttackLineAction { target = Target, count = 2, duration = 0.1f });

        Assert.Single(ring.Game.Errors);
    }

    [Fact]
    public void SummonsAppearOnWalkableGroundAndCostTheirSummonerWhatTheyLoseOnce()
    {
        using var ring = new Ring("Oakheart");
        List<Node> summons = [];
        // Kept before the summons appear, while it is the only enemy in the ring.
        var boss = ring.Enemy;
        ring.Perform(new BTSpawnEnemyAction { enemies = [Bestiary.Of("Scarecrow")], enemyCount = 3, radius = 4, spawnedEnemy = summons });
        ring.Game.WaitUntil(() => ring.Enemies.Count(enemy => enemy.Enabled) == 4);
        // A radius of 0.01 asks for ground under the summon itself, and the mask admits the
        // walkable area only, so standing beside it is not enough.
        Assert.All(summons, summon => Assert.True(NavMesh.SamplePosition(summon.Position, out _, 0.01f, 1 << NavArea.Walkable)));

        // Lost health is enough, without a call to Die. The task then runs three times, and the
        // boss must pay 30 in all, not 90.
        summons[0].Require<EnemyActor>().CurrentStats.health -= 30;
        ring.Perform(new RepeatTask(new BTSubtractHealthFromDeadEnemies { spawnedEnemy = summons }, count: 3));

        Assert.Equal(boss.DefaultStats.health - 30, boss.CurrentStats.health);
    }

    [Fact]
    public void ASummonDropsNoCoinsThoughItsSummonerDoes()
    {
        using var ring = new Ring("Slime");
        List<Node> summons = [];
        var summoner = ring.Enemy;
        ring.Perform(new BTSpawnEnemyAction { enemies = [Bestiary.Of("Scarecrow")], enemyCount = 1, radius = 4, spawnedEnemy = summons });
        ring.Game.WaitUntil(() => ring.Enemies.Count(enemy => enemy.Enabled) == 2);
        var drops = Ring.Record(Ring.Events.CoinsDrop);

        summons[0].Require<EnemyActor>().Die();
        // Can be checked at once, without a step: the summoner's drop below is in the list as soon
        // as Die returns, so a summon's drop would be too.
        Assert.Empty(drops);
        summoner.Die();
        Assert.Single(drops);
    }

    [Fact]
    public void AnInvisibleEnemyLetsShotsThroughUntilTheTaskEnds()
    {
        using var ring = new Ring("Slime");
        // Looks for an enemy collider at the enemy's centre, which is what a shot would have to
        // meet.
        bool IsSolid() => Engine.Collision.Physics.OverlapSphereFirst(ring.EnemyOwner.Center, 0.1f, Layers.Mask("Enemy")) != null;
        var isDone = ring.Order(new BTMakeInvisibleAction { alpha = 0, attackable = false });

        ring.Game.Run(0.5f);
        Assert.False(IsSolid() || ring.Enemy.CanAim());

        ring.Game.WaitUntil(isDone);
        Assert.True(IsSolid() && ring.Enemy.CanAim());
    }

    [Fact]
    public void ConditionsHoldExactlyWithinTheirLimits()
    {
        using var ring = new Ring("Scarecrow");
        // The limits lie 0.01 to either side of the real distance. Health is 509 of 1000, or 50.9
        // percent, which must pass a maximum of 50 and fail a minimum of 51, so the fraction is
        // dropped. The remainder of -7 by 3 is -1, as in C#, not 2. Rows with no target, list or
        // object set must simply not hold.
        var distance = Vector3.Distance(ring.Enemy.Node.Position, ring.Hero.Node.Position);
        (ring.Enemy.DefaultStats.health, ring.Enemy.CurrentStats.health) = (1000, 509);
        (TreeTask Condition, bool Holds)[] table =
        [
            (new BTNearTargetDecision { target = Target, distance = distance + 0.01f }, true),
            (new BTNearTargetDecision2 { target = Target, distance = distance - 0.01f }, false),
            (new BTNearTargetDecision2 { distance = 99f }, false),
            (new BTHealthDecision { maxHPPercent = 50 }, true),
            (new BTHealthDecision { minHPPercent = 51 }, false),
            (new IntModComparison { integer1 = -7, mod = 3, integer2 = -1, operation = IntModComparison.Operation.EqualTo }, true),
            (new CountAliveEnemiesLtThen { spawnedEnemy = new List<Node>(), count = 1 }, true),
            (new CountAliveEnemiesLtThen { spawnedEnemy = new List<Node>() }, false),
            (new BTDieStatusInList(), false),
            (new BTTargetExistDecision { target = Target }, true),
            (new GameObjectExists(), false),
        ];

        // A row that should not hold is wrapped in an inverter, so every row is expected to
        // succeed.
        Assert.All(table, row => ring.Perform(row.Holds ? row.Condition : new InverterTask(row.Condition)));
    }

    [Fact]
    public void AHerosTreeSeesItsHitsAndCanHoldItsFire()
    {
        using var ring = new Ring("Scarecrow");
        var tree = ring.Hero.Node.Add(new BehaviourTree { Asset = new TreeAsset(() => new BTSetAllowAttackAction { value = true }) });

        // The hit is noted in the variables before the tree has been played, and once the tree has
        // run a few steps it must be cleared again, so that one hit is not seen for ever.
        ring.HeroOwner.TakeDamage(null, null, AbilitySystemNextGen.DamageValue.Fixed(1, default));
        Assert.True(tree.Variables.Get<bool>(TreeVariables.Hit));

        tree.Play();
        ring.Game.Step(4);
        Assert.False(tree.Variables.Get<bool>(TreeVariables.Hit));
        Assert.Same(ring.Enemy.Node, tree.Variables.Get<Node>(TreeVariables.Target));
    }

    [Fact]
    public void AGridWalkThatIsCutShortAndBegunAgainLeavesNothingOfItsLastRun()
    {
        using var ring = new Ring("Slime");
        ring.Perform(new WalkWithFixedAngleToTarget { target = Target });
        var from = ring.Enemy.Node.Position;
        // The short wait cuts the walk off in the middle of a step, and the repeat starts it again
        // 24 times.
        var step = new ParallelTask(new WalkWithFixedAngleToTarget { target = Target }, new WaitTask(0, 0.08f)) { EndsWithFirst = true };

        var seconds = ring.Perform(new RepeatTask(step, count: 24));
        ring.Game.Run(0.1f);

        Assert.True(ring.Enemy.agent!.UpdateRotation);
        // The average speed tells both failures apart: below 0.1 the restarts keep the enemy from
        // getting anywhere, and above 1.4 times its speed something left over from earlier runs is
        // pushing it too.
        Assert.InRange(Vector3.Distance(from, ring.Enemy.Node.Position) / seconds, 0.1f, 1.4f * ring.Enemy.CurrentStats.movementSpeed);
    }

    [Fact]
    public void ADeadEnemyNeitherFiresItsDelayedShotNorFinishesItsTeleport()
    {
        using var ring = new Ring("Slime");
        var casts = Ring.Record(Ring.Events.AbilityExecuted);
        ring.Order(new ParallelTask(
            new BTAttackAction { manualAttackActionDelay = 0.3f },
            new BTTeleportationMoveAction { minDistance = 3, maxDistance = 4, clipDuration = 0.3f }));
        // Death comes at 0.1 seconds, before the delays of 0.3 are over. The run after it goes on
        // to 0.6, well past the time when the shot and the teleport would have come.
        ring.Game.Run(0.1f);
        var place = ring.Enemy.Node.Position;

        ring.Enemy.Die();
        ring.Game.Run(0.5f);

        Assert.Empty(casts);
        Assert.Equal(place, ring.Enemy.Node.Position);
    }
}
