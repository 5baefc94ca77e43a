namespace Engine.Navigation;

/// <summary>
/// Walks its node over the ground to a destination and stops exactly on it. A position written by others is adopted and
/// kept on the ground, except while the node is lifted: then the agent leaves it alone until it lands or is warped.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>How far from the ground a point may be and still be taken to mean its nearest point.</summary>
    internal const float SnapDistance = 8;

    private const float Tolerance = 0.001f;
    private const float SlowestApproach = 0.5f;
    private const float SeparationSpeed = 2;
    private const float ComfortFactor = 1.75f;

    [Transient]
    private NavPath? _path;

    [Transient]
    private NavCells? _plannedOn;

    private Vector3 _destination;
    private int _nextCorner;
    private float _currentSpeed;
    private float _drivenUntil;

    public int AgentTypeId { get; set; }

    public int AreaMask { get; set; } = NavArea.AllMask;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second squared; with 0 the agent is at full speed at once.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    public float StoppingDistance { get; set; }

    public bool AutoBraking { get; set; } = true;

    /// <summary>Plan again when the ground changes under a path.</summary>
    public bool AutoRepath { get; set; } = true;

    /// <summary>Paths may cross ground of the <see cref="NavArea.Jump"/> area, which links other parts.</summary>
    public bool AutoTraverseLinks { get; set; } = true;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Agents whose heights differ by more than this pass over one another.</summary>
    public float Height { get; set; } = 2;

    public NavAvoidance Avoidance { get; set; } = NavAvoidance.High;

    /// <summary>Of two agents in each other's way, the one with the higher number gives way more.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Turn the node towards where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>A stopped agent keeps its path. Disabling the agent clears both.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>A new destination waits for the agent's next step to be planned.</summary>
    public bool PathPending { get; private set; }

    public bool HasPath => _nextCorner < Path.Points.Count;

    public bool IsActive => Enabled && Node.ActiveInScene;

    public bool IsOnMesh => IsActive && Locate(Node.Position, out _) is not null;

    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Node.Position);
            for (var i = _nextCorner; i < Path.Points.Count; from = Path.Points[i++])
            {
                distance += ((Path.Points[i] - from) with { Y = 0 }).Length();
            }

            return distance;
        }
    }

    /// <summary>Where to go. A point off the ground means its nearest point; one that is not finite is ignored.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set
        {
            if (!IsActive || !float.IsFinite(value.LengthSquared()) || (HasPath && Vector3.Distance(value, _destination) < Tolerance))
            {
                return;
            }

            _destination = value;
            PathPending = true;
            if (Vector3.Distance(value, Node.Position) < Tolerance)
            {
                ResetPath();
            }
        }
    }

    /// <summary>Setting it puts the agent on the nearest ground, and takes over from its own walking until the next fixed step.</summary>
    public Vector3 NextPosition
    {
        get => Node.Position;
        set
        {
            Node.Position = Locate(value, out var onGround) is null ? value : onGround;
            _drivenUntil = Time.Elapsed + Time.FixedDelta;
        }
    }

    private NavPath Path => _path ??= new NavPath();

    private int PathMask => AutoTraverseLinks ? AreaMask : AreaMask & ~(1 << NavArea.Jump);

    /// <summary>Puts the agent on the ground nearest to the point, without a path. Answers whether there was any.</summary>
    public bool Warp(Vector3 point)
    {
        var found = Locate(point, out var onGround) is not null;
        Node.Position = _destination = found ? onGround : point;
        ResetPath();
        return found;
    }

    public void ResetPath()
    {
        Path.Clear();
        (PathPending, Velocity, _currentSpeed) = (false, Vector3.Zero, 0);
    }

    /// <summary>Fills a path from here to the point without following it, and answers whether it is valid.</summary>
    public bool CalculatePath(Vector3 to, NavPath path) => NavMesh.CalculatePath(Node.Position, to, PathMask, path, AgentTypeId);

    protected override void OnEnable()
    {
        _destination = Node.Position;
        NavMesh.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        NavMesh.Agents.Remove(this);
        ResetPath();
        IsStopped = false;
    }

    protected override void OnAnimate()
    {
        if (Time.Delta <= 0 || Locate(Node.Position, out var start) is not { } cells || Node.Position.Y > cells.Height + Tolerance)
        {
            return;
        }

        if (PathPending || (HasPath && IsPathSpoiled(cells, start)))
        {
            Plan(cells, start);
        }

        var walks = HasPath && !IsStopped && Time.Elapsed > _drivenUntil;
        var position = walks ? Walk(start) : start;
        _currentSpeed = walks ? _currentSpeed : 0;
        Velocity = HasPath ? (position - start) / Time.Delta : Vector3.Zero;
        Turn(position - start);

        var separated = position + Separation(position);
        position = (HasPath || !walks) && cells.IsOpen(separated, AreaMask) ? separated : position;
        if (position != Node.Position)
        {
            Node.Position = position;
        }
    }

    private NavCells? Locate(Vector3 point, out Vector3 onGround) =>
        NavMesh.Locate(point with { Y = 0 }, SnapDistance, AreaMask, AgentTypeId, out onGround);

    /// <summary>A push may have left a wall between the agent and its next corner.</summary>
    private bool IsPathSpoiled(NavCells cells, Vector3 position) =>
        cells == _plannedOn ? !cells.IsLineOpen(position, Path.Points[_nextCorner], PathMask) : AutoRepath;

    private void Plan(NavCells cells, Vector3 position)
    {
        (PathPending, _plannedOn, _nextCorner) = (false, cells, 1);
        if (cells.TryNearest(_destination, float.PositiveInfinity, PathMask, out var goal))
        {
            NavMesh.PathFinder.Find(cells, position, goal, PathMask, Path);
        }
        else
        {
            ResetPath();
        }
    }

    private Vector3 Walk(Vector3 position)
    {
        var remaining = RemainingDistance - StoppingDistance;
        var distance = NextSpeed(remaining) * Time.Delta;
        var arrives = distance >= remaining - Tolerance;
        if (arrives && StoppingDistance <= 0)
        {
            position = Path.Points[^1];
        }
        else
        {
            position = Advance(position, Math.Clamp(remaining, 0, distance));
        }

        if (arrives)
        {
            ResetPath();
        }

        return position;
    }

    private float NextSpeed(float remaining)
    {
        var top = MathF.Max(Speed, 0);
        if (Acceleration <= 0)
        {
            return _currentSpeed = top;
        }

        if (AutoBraking)
        {
            top = MathF.Min(top, MathF.Max(MathF.Sqrt(2 * Acceleration * MathF.Max(remaining, 0)), SlowestApproach));
        }

        return _currentSpeed = MathF.Min(top, _currentSpeed + Acceleration * Time.Delta);
    }

    private Vector3 Advance(Vector3 position, float distance)
    {
        while (HasPath)
        {
            var leg = Path.Points[_nextCorner] - position;
            var length = leg.Length();
            if (length > distance)
            {
                return position + leg * (distance / length);
            }

            distance -= length;
            position = Path.Points[_nextCorner++];
        }

        return position;
    }

    private void Turn(Vector3 movement)
    {
        if (UpdateRotation && movement.LengthSquared() > Tolerance * Tolerance)
        {
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.LookRotation(movement), AngularSpeed * Time.Delta);
        }
    }

    /// <summary>This frame's step away from crowding agents. It is slower than walking, so it never keeps an agent from arriving.</summary>
    private Vector3 Separation(Vector3 position)
    {
        var push = Vector3.Zero;
        var side = 1;
        foreach (var other in NavMesh.Agents)
        {
            side = other == this ? -1 : side;
            var away = position - other.Node.Position;
            var room = (Radius + other.Radius) * (Avoidance == NavAvoidance.High ? ComfortFactor : 1);
            var flat = away with { Y = 0 };
            if (other != this && flat.LengthSquared() < room * room && MathF.Abs(away.Y) < Height)
            {
                // Agents on the very same spot part by their order.
                var distance = flat.Length();
                var direction = distance > Tolerance ? flat / distance : Vector3.UnitX * side;
                push += direction * (room - distance) * (other.AvoidancePriority > AvoidancePriority ? 0.25f : 0.5f);
            }
        }

        var limit = MathF.Min(SeparationSpeed, (HasPath ? _currentSpeed : MathF.Max(Speed, 0)) / 2) * Time.Delta;
        return push.Length() > limit ? Vector3.Normalize(push) * limit : push;
    }
}
