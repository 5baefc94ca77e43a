/*
 * Drives a turning turret through an endless cycle of rest, aim and fire. OnStart finds the
 * marker, makes one ability target per beam and prepares the ability; Cycle then alternates two
 * calls of Turn, the only place that advances the angle. LookOn computes where a beam ends, both
 * for the aiming lines and for the ability targets, so the two agree.
 */
using System.Collections;
using AbilitySystemNextGen;
using AI.Actions;
using Combat;
using Engine.Collision;
using Tools;

namespace Level;

/// <summary>A turret whose evenly spaced beams turn all the time: it rests, shows where it aims, then fires.</summary>
public sealed class Lazer : InteractiveObstacle, IMapItem
{
    private const float Reach = 50;
    private const float BeamHeight = 0.5f;

    private static readonly Color AimColor = new(1, 0, 0.02734375f, 0.5f);

    /// <summary>Seconds between shots, the aiming time included.</summary>
    public float timeDisabled;

    public float timeActive;
    public float timePrepareActive;

    /// <summary>Zero or less takes the level's saw damage.</summary>
    public int damage;

    public int count = 1;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public float currentRotationAngle;
    public string mapItemTag = "";

    private readonly List<LineView> lines = [];
    private AbilityNextGen completeAbility = null!;
    private ObstacleAbilityEnemy[] abilityEnemy = [];
    private Node markerAttackSpawn = null!;

    public string Tag
    {
        get => mapItemTag;
        set => mapItemTag = value;
    }

    public Node Self => Node;

    /// <summary>Where a beam ends: on the first wall or target in its way, else at its full reach.</summary>
    public Vector3 LookOn(int beam)
    {
        // Beams share the circle evenly: with a count of 4 and a current angle of 30, beam 1
        // points at 30 + 90 = 120 degrees.
        var direction = Quaternion.Euler(0, currentRotationAngle + 360f / count * beam, 0) * Vector3.Forward;
        var origin = markerAttackSpawn.Position with { Y = BeamHeight };
        var blockers = Constants.IN_LAYER_WALLS_LM | BattleSide.Enemy.CollisionLayerMaskTarget;
        return Physics.Raycast(origin, direction, out var hit, Reach, blockers) ? hit.Point : origin + direction * Reach;
    }

    protected override void OnStart()
    {
        markerAttackSpawn = Node.FindDeep("marker-attack-spawn") ?? throw new InvalidOperationException($"The laser {Node.Path} has no marker");
        // Each target gets a function instead of a fixed point, so the end of its beam can be
        // worked out afresh while the turret turns.
        abilityEnemy = [.. Enumerable.Range(0, count).Select(beam => new ObstacleAbilityEnemy(Node, () => LookOn(beam)))];
        // Works on a copy, so this turret's life time and damage are not written to the shared
        // settings.
        completeAbility = Runtime.ConstantGameSettings.runtimeAbilities.lazer.Copy();
        completeAbility.lightningSpell = completeAbility.lightningSpell with
        {
            lifeTime = timeActive,
            damageType = DamageType.Absolute,
            damageCoefficient = damage > 0 ? damage : Runtime.LevelSettingsProvider.Current.LevelDataToLoad.meta.sawDamage,
        };
    }

    protected override void InternalOnActivate() => StartRoutine(Cycle());

    protected override void InternalOnDeactivate()
    {
        // The routines must stop before the lines go, or a running Turn could draw them again.
        base.InternalOnDeactivate();
        HideAim();
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            // With timeDisabled 3 and timePrepareActive 1, the lines show from second 2. A
            // preparation as long as the rest shows them from the first frame.
            yield return Turn(timeDisabled, aimFrom: timeDisabled - timePrepareActive);
            HideAim();
            Array.ForEach(abilityEnemy, beam => completeAbility.Execute(new AbilityContext(completeAbility), Runtime.AbilityEnvironment, beam));
            OnCharge();
            // The timer never reaches infinity, so no aiming lines are drawn while the beams fire.
            yield return Turn(timeActive, aimFrom: float.PositiveInfinity);
            OnDischarge();
        }
    }

    private IEnumerator Turn(float duration, float aimFrom)
    {
        // The timer starts at zero and the test includes the end, so even a duration of zero waits
        // one frame and Cycle cannot spin without a pause.
        for (var timer = 0f; timer <= duration; timer += Time.Delta)
        {
            yield return Wait.EndOfFrame;
            currentRotationAngle += rotationSpeed * Time.Delta;
            if (timer >= aimFrom)
            {
                ShowAim();
            }
        }
    }

    private void ShowAim()
    {
        for (var beam = 0; beam < count; beam++)
        {
            var (from, to) = (markerAttackSpawn.Position, LookOn(beam));
            // Beams are visited in rising order, so this holds just when the beam has no line yet.
            // Later frames only move the end points.
            if (beam == lines.Count)
            {
                lines.Add(BTShowAttackLineAction.CreateLineRenderer(Node.Spawn("attack line", Node), from, to, AimColor, 0.12f));
            }

            (lines[beam].Points[0], lines[beam].Points[1]) = (from, to);
        }
    }

    private void HideAim()
    {
        lines.ForEach(line => line.Node.Destroy());
        lines.Clear();
    }
}
