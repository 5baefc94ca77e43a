/*
 * Spawns a beam node with its lines, and optional markers for both ends, in Cast, refreshes them
 * in OnLateFrame and destroys them in StopCast. StartPosition and EndPosition hold the aim and
 * must be set before Cast. Unless manual is set, each late frame finds the visible end and places
 * both ends itself. In manual mode the late frame only polls watchStartPoint and scrolls the
 * texture, and callers move the points. Point 0 of a line is its start and the last point its end,
 * which the placing methods rely on.
 */
using Combat;
using Engine.Collision;

namespace AbilitySystemNextGen.Extensions.FX;

/// <summary>Draws a beam with lines and a marker at each end. A spell aims it; a projectile moves its points by hand.</summary>
public sealed class BeamSupportFX : LightningSpellSupport
{
    private const string TextureOffsetName = "_MainTexOffset";

    /// <summary>An object that holds one or more lines.</summary>
    public Node? beamLineRendererPrefab;
    public Node? beamStartPrefab;
    public Node? beamEndPrefab;

    /// <summary>The visible end stops at the first thing on the collision mask.</summary>
    public bool beamCollides = true;
    public float beamEndOffset;
    public float textureScrollSpeed;
    /// <summary>
    /// Beam length that one repeat of the texture covers: a beam 12 long with a scale of 3 gets a
    /// texture scale of 4. It is a divisor, so it must not be 0.
    /// </summary>
    public float textureLengthScale = 1;
    public bool skipEnd;
    public bool manual;

    [Transient]
    public Func<Vector3>? watchStartPoint;

    private Node? beamStart;
    private Node? beamEnd;
    private Node? beam;
    private List<LineView> lines = [];

    public override void Cast()
    {
        StopCast();
        if (beamLineRendererPrefab == null)
        {
            Log.Info($"{Node.Name} needs a beam template with a line");
            return;
        }

        beamStart = beamStartPrefab?.Instantiate(StartPosition, Quaternion.Identity);
        beamEnd = skipEnd ? null : beamEndPrefab?.Instantiate(EndPosition, Quaternion.Identity);
        beam = beamLineRendererPrefab.Instantiate(StartPosition, Node.Rotation, Node);
        lines = beam.GetAllInChildren<LineView>();
        foreach (var line in lines)
        {
            line.WorldSpace = true;
            line.Points.Clear();
            line.Points.AddRange([StartPosition, EndPosition]);
        }

        // One step runs at once, so a beam that is not manual gets its visible end now and does
        // not wait for the next late frame.
        OnLateFrame();
    }

    public override void StopCast()
    {
        beam?.Destroy();
        beamStart?.Destroy();
        beamEnd?.Destroy();
        beam = beamStart = beamEnd = null;
        // With no lines and no markers left, later calls that move points change only the stored
        // positions.
        lines.Clear();
    }

    public void ChangeStartPosition(Vector3 point)
    {
        if (!point.IsNear(StartPosition))
        {
            StartPosition = point;
            PlaceStart(EndPosition);
        }
    }

    public void ChangeEndPosition(Vector3 point)
    {
        if (!point.IsNear(EndPosition))
        {
            EndPosition = point;
            PlaceEnd(point);
        }
    }

    /// <summary>Fixes a corner at the point and goes on from there.</summary>
    public void AddPoint(Vector3 point)
    {
        if (!point.IsNear(EndPosition))
        {
            // This moves the last point to the corner; the same point is then added again as the
            // new loose end. From A, B, adding C gives A, C, C, and a later end at D gives A, C,
            // D.
            ChangeEndPosition(point);
            lines.ForEach(line => line.Points.Add(point));
        }
    }

    public void WatchStartPointFrom(Func<Vector3> point) => watchStartPoint = point;

    public void Test()
    {
        (StartPosition, EndPosition) = (Node.Position, Node.Position + Node.Forward * 10);
        Cast();
    }

    protected override void OnLateFrame()
    {
        // Polled before the check for a beam, so StartPosition keeps following even while nothing
        // is drawn.
        if (manual && watchStartPoint != null)
        {
            ChangeStartPosition(watchStartPoint());
        }

        if (beam == null)
        {
            return;
        }

        if (!manual)
        {
            var end = VisibleEnd();
            PlaceStart(end);
            PlaceEnd(end);
        }

        ScrollTexture();
    }

    private Vector3 VisibleEnd()
    {
        // The ray runs level at body height and has no length limit. A hit beyond EndPosition
        // therefore still becomes the end, and EndPosition itself is used only when nothing is hit
        // or beamCollides is off.
        var origin = StartPosition with { Y = BattleSpace.BodyHeight };
        return beamCollides
            && Physics.Raycast(origin, (EndPosition - StartPosition).Flat.Normalized, out var hit, float.PositiveInfinity, CollisionMask)
            ? hit.Point - Node.Forward * beamEndOffset
            : EndPosition;
    }

    private void PlaceStart(Vector3 towards)
    {
        beamStart?.SetPose(StartPosition, Quaternion.LookRotation(towards - StartPosition));
        foreach (var line in lines)
        {
            line.Points[0] = StartPosition;
        }
    }

    private void PlaceEnd(Vector3 end)
    {
        beamEnd?.SetPose(end, Quaternion.LookRotation(StartPosition - end));
        foreach (var line in lines)
        {
            line.Points[^1] = end;
        }
    }

    private void ScrollTexture()
    {
        foreach (var line in lines)
        {
            if (line.Material?.MainTexture == null)
            {
                continue;
            }

            // Summed over all segments, so corners from AddPoint count towards the length.
            var length = 0f;
            for (var i = 1; i < line.Points.Count; i++)
            {
                length += Vector3.Distance(line.Points[i - 1], line.Points[i]);
            }

            var material = line.OwnMaterial();
            material.SetTextureScale(Material.MainTextureName, new Vector2(length / textureLengthScale, 1));
            material.SetFloat(TextureOffsetName, material.GetFloat(TextureOffsetName) - Time.Delta * textureScrollSpeed);
        }
    }
}
