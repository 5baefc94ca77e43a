/*
 * Turns the state of the running battle into one direction per call of Decide. A RoomMap gives the
 * next step towards a goal, and that wish is kept while Danger finds it tolerable; otherwise
 * standing still and twelve headings are scored against each other. LookAround then gathers the
 * threats for the following call, and Misjudge may drop or shift them, so the first decision knows
 * of none. The level and the bullets are taken at construction, so an instance belongs to one
 * battle.
 */
using Combat;
using Ecs.AbilitySystem;
using Engine.Entities;
using Environment.Arena;
using Level;
using Player;
using UI;

namespace Tests;

/// <summary>
/// Decides where a decent player would push the stick: stand and shoot while that is safe, step out of harm's way when it is not,
/// and when the room is clear visit its NPC and walk on.
/// </summary>
public sealed class Fighter
{
    /// <summary>
    /// Compared with a sum over all four moments of Foresight: for a standing hero, a still threat
    /// of harm 2 uses it up when only 3 percent inside its reach.
    /// </summary>
    private const float Tolerated = 0.25f;

    /// <summary>
    /// Seconds ahead, in rising order, because Danger carries a blocked path over from one moment
    /// to the next.
    /// </summary>
    private static readonly float[] Foresight = [0.1f, 0.25f, 0.4f, 0.6f];

    /// <summary>
    /// Standing still comes first, and MinBy keeps the first of equals, so a tie leaves the hero in
    /// place.
    /// </summary>
    private static readonly Vector3[] Moves =
        [Vector3.Zero, .. Enumerable.Range(0, 12).Select(hour => Quaternion.Euler(0, hour * 30, 0) * Vector3.Forward)];

    private readonly LevelController level = Runtime.OnBattle.LevelController;
    private readonly EntityFilter bullets = Runtime.OnBattle.EcsStartup.World.Filter<Bullet>();
    private readonly List<(Vector3 At, Vector3 Velocity, float Reach, float Harm)> threats = [];
    private readonly Dictionary<Node, (Vector3 At, float Time)> lastSeen = [];
    private (int Index, RoomMap Map)? room;
    private float lookedAt;
    private (bool IsDistracted, float Until) spell;

    /// <summary>Without this the hero moves only to reach enemies and exits.</summary>
    public bool Dodges { get; init; } = true;

    /// <summary>Without them the player notices every danger, and judges it exactly.</summary>
    public Mistakes? Mistakes { get; init; }

    /// <summary>
    /// Turns false as soon as the running battle has another level controller than the one taken at
    /// construction.
    /// </summary>
    public bool IsInBattle => level == Runtime.OnBattle.LevelController;

    /// <summary>The direction to run in; zero to stand and shoot.</summary>
    public Vector3 Decide()
    {
        // Needs a current section and throws without one.
        var section = level.GetCurrentSectionData()!.Value;
        if (room?.Index != section.idx)
        {
            room = (section.idx, new RoomMap(section));
        }

        var hero = level.Player().Node;
        // Goal runs as an argument, so isThere is set before it is read. Having arrived and
        // finding no path both give zero.
        var wish = room.Value.Map.NextStep(hero.Position, Goal(section, hero.Position, out var isThere)) is { } next && !isThere
            ? (next - hero.Position).Flat.Normalized
            : Vector3.Zero;
        if (!Dodges)
        {
            return wish;
        }

        var speed = hero.Require<PlayerMovement>().Speed * 0.8f;
        // Turning straight back from the wish costs 0.3 * 2 = 0.6, so a detour must save more
        // danger than it costs.
        var choice = Danger(hero.Position, wish, speed) <= Tolerated
            ? wish
            : Moves.MinBy(move => Danger(hero.Position, move, speed) + 0.3f * Vector3.Distance(move, wish) + Cornering(hero.Position + move * 2, section));

        // What is seen now counts only for the next decision: that is the player's reaction time.
        LookAround(room.Value.Map);
        if (Mistakes is not null)
        {
            Misjudge(Mistakes);
        }

        return choice;
    }

    private static float Cornering(Vector3 point, SectionData section)
    {
        // 0 at the centre and 1 at a wall. The fourth power hardly counts halfway out (0.02) but
        // gives 0.3 at a wall and 0.6 in a corner.
        var offCenter = (point - section.bounds.Center) / section.bounds.Extents;
        return 0.3f * (MathF.Pow(offCenter.X, 4) + MathF.Pow(offCenter.Z, 4));
    }

    private Func<Vector3, bool> Goal(SectionData section, Vector3 hero, out bool isThere)
    {
        var targets = level.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Alive);
        var waitsInAmbush = section.currentWave.Count == 0;
        if (targets.Length > 0 && !waitsInAmbush)
        {
            // With enemies alive but none to aim at, any place counts as good, so the hero stands
            // and waits.
            var shown = Array.FindAll(targets, enemy => enemy.CanAim());
            bool HasShot(Vector3 from) => shown.Length == 0 || shown.Any(enemy => HasClearShot(from, enemy.Node.Position));
            isThere = HasShot(hero);
            return HasShot;
        }

        // Never there yet: the hero keeps walking until the pickup is executed, then towards the
        // far end of the section.
        isThere = false;
        var wanted = section.sectionRoot.GetAllInChildren<RewardOnLevel>().Find(pickup => pickup is { isExecuted: false, isAutoPuckUp: false });
        return wanted is not null
            ? point => Vector3.Distance(point, wanted.Node.Position) < 0.9f
            : point => point.Z > section.bounds.Max.Z;
    }

    // Wide enough for an arrow, and near enough for every weapon.
    private static bool HasClearShot(Vector3 from, Vector3 to)
    {
        var aside = Vector3.Cross((to - from).Flat.Normalized, Vector3.Up) * 0.2f;
        return Vector3.Distance(from, to) < 15 && RoomMap.CanSee(from + aside, to + aside) && RoomMap.CanSee(from - aside, to - aside);
    }

    private void LookAround(RoomMap map)
    {
        threats.Clear();
        lookedAt = Time.Elapsed;
        foreach (var entity in bullets)
        {
            ref var bullet = ref entity.Get<Bullet>();
            if (bullet.localOwner.BattleSide == BattleSide.Enemy && bullet.position.Y < 2)
            {
                // Faster bullets reach further: at 10 units a second it is 0.9 + 0.4 = 1.3.
                threats.Add((bullet.position.Flat, bullet.velocity.Flat, 0.9f + bullet.velocity.Length() * 0.04f, 2));
            }
        }

        foreach (var enemy in level.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Alive | LevelController.EnemyFilter.ActiveGameObject))
        {
            threats.Add((enemy.Node.Position.Flat, VelocityOf(enemy.Node), enemy.IsBoss ? 3 : 1.9f, 1.5f));
        }

        threats.AddRange(Scenes.FindAll<FilledCircle>().Select(circle => (circle.center.Flat, Vector3.Zero, circle.radius * 1.4f + 0.8f, 2f)));
        foreach (var line in Scenes.FindAll<LineView>().Where(line => line is { Enabled: true, WorldSpace: true, Points.Count: 2 }))
        {
            // A beam or an aiming line, as a string of small dangers.
            var (start, end) = (line.Points[0].Flat, line.Points[1].Flat);
            // One point per unit from the start: a line of 3.5 units gives points at 0, 1, 2 and
            // 3, and a long one stops at 31 points.
            threats.AddRange(Enumerable.Range(0, (int)Math.Min(Vector3.Distance(start, end), 30) + 1)
                .Select(step => (Vector3.MoveTowards(start, end, step), Vector3.Zero, 1.2f, 0.8f)));
        }

        threats.AddRange(map.Hazards.Where(hazard => hazard.CanDamage).Select(hazard => (hazard.Node.Position.Flat, VelocityOf(hazard.Node), 0.9f, 1.5f)));
    }

    private void Misjudge(Mistakes mistakes)
    {
        if (Time.Elapsed >= spell.Until)
        {
            // A spell lasts between 0.5 and 1.5 seconds, and whether the player is distracted is
            // drawn once for all of it.
            spell = (mistakes.Dice.NextSingle() < mistakes.DistractedShare, Time.Elapsed + 0.5f + mistakes.Dice.NextSingle());
        }

        if (spell.IsDistracted)
        {
            threats.Clear();
        }

        // One error for all threats of this look, in a random direction and at most Blur long, so
        // they shift together and keep their distances.
        var error = Quaternion.Euler(0, mistakes.Dice.NextSingle() * 360, 0) * Vector3.Forward * mistakes.Dice.NextSingle() * mistakes.Blur;
        for (var i = 0; i < threats.Count; i++)
        {
            threats[i] = threats[i] with { At = threats[i].At + error };
        }
    }

    private Vector3 VelocityOf(Node node)
    {
        var now = (At: node.Position.Flat, Time: Time.Elapsed);
        // A node seen for the first time is compared with itself and counts as still. The cap of
        // 14 tames jumps: 7 units in 0.1 seconds would otherwise be 70.
        var before = lastSeen.GetValueOrDefault(node, now);
        lastSeen[node] = now;
        return now.Time > before.Time ? ((now.At - before.At) / (now.Time - before.Time)).ClampLength(14) : Vector3.Zero;
    }

    private float Danger(Vector3 from, Vector3 move, float speed)
    {
        var (danger, at, isBlocked) = (0f, from.Flat, false);
        foreach (var seconds in Foresight)
        {
            var next = from.Flat + move * (speed * BattleSpace.DepthFactor(move) * seconds);
            isBlocked = isBlocked || (move != Vector3.Zero && !RoomMap.IsFree(next, 0.25f));
            // Once blocked, the hero is taken to stay at the last free point for all later
            // moments.
            at = isBlocked ? at : next;
            foreach (var (position, velocity, reach, harm) in threats)
            {
                // Harm falls evenly to 0 at the edge of the reach: harm 2 at half the reach adds
                // 1. The threat is first moved on by the time since it was seen.
                danger += harm * Math.Max(0, 1 - Vector3.Distance(position + velocity * (seconds + Time.Elapsed - lookedAt), at) / reach);
            }
        }

        return danger;
    }
}
