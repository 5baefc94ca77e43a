using Combat;
using Engine.Behaviours;
using Engine.Collision;
using Tolmar.Common;
using Tools;

namespace AI.Actions;

/// <summary>Shows, for a time, the lines that an attack will travel. They follow the target and bend at walls.</summary>
public sealed class BTShowAttackLineAction : EnemyTask
{
    private const float RayLength = 56.4f;
    private const int LayerThatEndsBounces = 10;
    private const int DrawOrder = 999;

    /// <summary>A bounce starts this far off its wall, so that it does not meet that wall again.</summary>
    private const float WallGap = 0.001f;

    public TargetType targetType;
    public Variable<Node> target;

    /// <summary>Euler angles that turn the aimed point about the world's origin.</summary>
    public Vector3 rotation;

    public Color lineColor = new(0, 1, 1, 1);
    public float lineWidth = 0.1f;
    public float duration = 3;

    /// <summary>Must be odd, so that one line is in the middle.</summary>
    public int count = 1;

    /// <summary>Degrees between neighbouring lines.</summary>
    public float angle;

    public int bounceCount;

    /// <summary>Only the arena's border stops the lines.</summary>
    public bool ignoreObstacles;

    /// <summary>The length of a line with all its bounces; no limit with 0 or less.</summary>
    public float maxLineDistance = -1;

    private readonly List<LineRenderItem> lineRendererList = [];
    private Node source = null!;
    private Node? aimedAt;

    public enum TargetType
    {
        GameObject,

        /// <summary>The enemy's own aim point, level with the lines' start.</summary>
        LootOn,
    }

    public static LineView CreateLineRenderer(Node owner, Vector3 start, Vector3 end, Color color, float width) => owner.Add(new LineView
    {
        Material = new Material(Shading.Transparent),
        Points = { start, end },
        StartColor = color,
        EndColor = color,
        StartWidth = width,
        EndWidth = width,
        CastsShadow = false,
        Order = DrawOrder,
    });

    protected override void OnStart()
    {
        StartClock();
        if (Read(target) is not { } node)
        {
            return;
        }

        if (count % 2 == 0)
        {
            throw new InvalidOperationException("Only odd supported");
        }

        source = Node.FindDeepChild(Markers.Center) ?? Node;
        aimedAt = node.FindDeepChild(Markers.Center) ?? node;
        for (var i = 0; i < count; i++)
        {
            lineRendererList.Add(CreateChain(bounceCount));
        }
    }

    protected override TreeStatus OnTick()
    {
        for (var i = 0; Read(target) != null && i < lineRendererList.Count; i++)
        {
            var direction = (AimedPoint() - source.Position).Yawed(angle * (i - (count / 2))).Normalized;
            Trace(lineRendererList[i], source.Position, direction, maxLineDistance > 0 ? maxLineDistance : float.PositiveInfinity);
        }

        var isCompleted = RunTime >= duration;
        return RunningUntil(isCompleted);
    }

    protected override void OnEnd()
    {
        lineRendererList.ForEach(line => line.DestroyGameObject());
        lineRendererList.Clear();
    }

    private Vector3 AimedPoint() => targetType == TargetType.GameObject
        ? Quaternion.Euler(rotation) * aimedAt!.Position
        : (Quaternion.Euler(rotation) * (Attack.lookOn ?? Node.Position)) with { Y = source.Position.Y };

    private LineRenderItem CreateChain(int bounces)
    {
        var segment = Node.Spawn("Attack line", source);
        segment.Tag = "FX";
        var line = CreateLineRenderer(segment, source.Position, source.Position, lineColor, lineWidth);
        return new LineRenderItem(line, bounces > 0 ? CreateChain(bounces - 1) : null);
    }

    private void Trace(LineRenderItem item, Vector3 start, Vector3 direction, float lengthLeft)
    {
        var reach = MathF.Min(RayLength, lengthLeft);
        var meetsWall = Physics.Raycast(
            start, direction, out var hit, reach, ignoreObstacles ? Constants.IN_LAYER_WALL_LM : Constants.IN_LAYER_WALLS_LM);
        item.lineRenderer.Enabled = true;
        item.lineRenderer.Points[0] = start;
        item.lineRenderer.Points[1] = meetsWall ? hit.Point : start + (direction * reach);
        if (item.child != null && meetsWall && hit.Distance < lengthLeft && hit.Collider.Node.Layer != LayerThatEndsBounces)
        {
            Trace(item.child, hit.Point + (hit.Normal * WallGap), Vector3.Reflect(direction, hit.Normal), lengthLeft - hit.Distance);
        }
        else
        {
            item.child?.Hide();
        }
    }
}
