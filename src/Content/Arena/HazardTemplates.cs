/*
 * Makes working hazards from the models of HazardModels. Plate and Round add a trigger and a
 * damage component to a group around the model, and the public methods add the behaviour and its
 * timing; the laser has a component of its own instead. RoomBuilder calls them for the marks in a
 * room's layout.
 */
using Content.Kit;
using Content.Worlds;
using Engine.Collision;
using Level;
using static Level.ObstacleCollisionDamage;

namespace Content.Arena;

/// <summary>The hazards with their rules. Their damage comes from the level, and they reach a little less far than they look.</summary>
public static class HazardTemplates
{
    public static Node Spikes() => Plate("Spikes", HazardModels.Spikes(), DefaultDamageType.SpikeStatic);

    public static Node RisingSpikes()
    {
        // The same node is the plate's child and the one handed to SpikeDynamic, so the points
        // move while plate and trigger stay. They start sunk.
        var points = HazardModels.Spikes().Placed(0, SpikeDynamic.SunkHeight, 0);
        return Plate("Rising spikes", points, DefaultDamageType.SpikeDynamic).With(new SpikeDynamic { child = points });
    }

    public static Node Trap() => Round("Trap", HazardModels.Trap(), 0.25f, DefaultDamageType.Trap).With(new Trap());

    public static Node Mine()
    {
        var model = HazardModels.Mine();
        var (dark, lit) = (Color.Red.WithAlpha(0), Color.Red.WithAlpha(0.5f));
        // The enabled gradient stays clear for 70 percent of its run, then blinks to half-strength
        // red at 85 percent and clears again.
        return Round("Mine", model, 0.45f, DefaultDamageType.Saw).With(new Mine
        {
            model = model,
            executeDelay = 0.7f,
            disabledColor = new Gradient(dark, dark),
            enabledColor = new Gradient((0, dark), (0.7f, dark), (0.85f, lit), (1, dark)),
            executionColor = new Gradient(lit, Color.White),
        });
    }

    /// <summary>A saw on its rail between two points of a room.</summary>
    public static Node Saw(Vector3 from, Vector3 to, bool startsAtEnd)
    {
        // Swaps only the blade's direction; the rail is the same either way. RoomBuilder sets this
        // for every second saw.
        var (start, end) = startsAtEnd ? (to, from) : (from, to);
        var blade = Round("Saw", HazardModels.Saw(), 0.4f, DefaultDamageType.Saw)
            .With(new Saw { basicPositionPoint = start, targetPosition = end, speedMul = 1.3f });
        blade.LocalPosition = start;
        // From (-2, 0, 3) to (2, 0, 3) the rail is 4.6 long, 0.3 past each end, unturned and
        // centred on (0, 0, 3). Any difference in Z turns it a full 90 degrees, so the points must
        // share a row or a column.
        var rail = HazardModels.SawRail(Vector3.Distance(from, to) + 0.6).Turned(0, from.Z == to.Z ? 0 : 90, 0);
        rail.LocalPosition = (from + to) / 2;
        // The group must stay at the room's origin, since both points are in room coordinates.
        return Models.Group("Saw rail", rail, blade);
    }

    public static Node Lazer(bool clockwise) => Models.Group("Lazer", HazardModels.Lazer(), new Node("marker-attack-spawn").Placed(0, 0.7f, 0))
        .With(new Lazer
        {
            count = 2,
            timeDisabled = 3.2f,
            timePrepareActive = 1.2f,
            timeActive = 1.2f,
            rotationSpeed = clockwise ? 18 : -18,
            currentRotationAngle = 90,
        });

    private static Node Plate(string name, Node points, DefaultDamageType type) => Models.Group(name, HazardModels.SpikePlate(), points)
        .With(new BoxCollider { Size = new Vector3(0.45f, 1, 0.8f), IsTrigger = true }, new ObstacleCollisionDamage { defaultDamageType = type });

    /// <summary>
    /// The trigger sits on the group, where callers also add their behaviour, so a moving saw takes
    /// its reach along.
    /// </summary>
    private static Node Round(string name, Node model, float radius, DefaultDamageType type) => Models.Group(name, model).With(
        new CapsuleCollider { Radius = radius, Center = new Vector3(0, 0.4f, 0), IsTrigger = true },
        new ObstacleCollisionDamage { defaultDamageType = type });
}
