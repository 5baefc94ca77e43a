/*
 * Answers overlap and ray queries by testing only the colliders filed under the ground cells that
 * a query crosses, plus a list of oversized ones. A change merely queues an entry as stale; the
 * next refresh reads its shape and moves it between cells. Each query therefore starts with
 * BeginQuery, which refreshes and then takes a new stamp, by which FirstVisit skips entries
 * already met in another cell. The stamp is shared, so one query must end before the next begins.
 */
using System.Runtime.InteropServices;

namespace Engine.Collision;

/// <summary>A hashed grid over the ground. Colliders report their own changes, so a query pays only for what is near it.</summary>
internal sealed class ColliderIndex
{
    /// <summary>A collider that covers more cells than this is tested by every query instead of being filed.</summary>
    private const int MaxCellsPerCollider = 1024;

    /// <summary>
    /// Distinct cells get distinct keys, because multiplying by an odd number modulo 2^32 maps no
    /// two z values to the same result.
    /// </summary>
    private readonly Dictionary<long, List<ColliderEntry>> _cells = [];
    private readonly List<ColliderEntry> _oversized = [];
    private readonly List<ColliderEntry> _stale = [];
    /// <summary>
    /// Covers the cells of each entry filed so far and never shrinks. It bounds the loops of huge
    /// queries and endless rays.
    /// </summary>
    private CellRange _used = CellRange.None;
    private int _queryStamp;

    /// <summary>
    /// The shape is not read yet: the entry has no cells until the next refresh files it.
    /// </summary>
    public ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(this, collider);
        Invalidate(entry);
        return entry;
    }

    /// <summary>
    /// Takes the entry out of its cells at once. It may still be queued as stale, and the flag
    /// keeps Refresh from filing it again.
    /// </summary>
    public void Remove(ColliderEntry entry)
    {
        entry.IsRemoved = true;
        Refile(entry, null);
    }

    public void Invalidate(ColliderEntry entry)
    {
        // The flag keeps an entry in the queue once, so many moves between two queries cost one
        // refiling.
        if (!entry.IsStale)
        {
            entry.IsStale = true;
            _stale.Add(entry);
        }
    }

    /// <summary>Files the colliders that changed under their new cells.</summary>
    public void Refresh()
    {
        // Reading a shape must not invalidate a collider, since adding to the list during this
        // loop would make it throw.
        foreach (var entry in _stale)
        {
            entry.IsStale = false;
            if (!entry.IsRemoved)
            {
                entry.Shape = entry.Collider.Shape;
                Refile(entry, CellRange.Around(entry.Shape));
            }
        }

        _stale.Clear();
    }

    public void Overlap(in Shape shape, float margin, LayerMask mask, List<ColliderEntry> found)
    {
        BeginQuery();
        found.Clear();
        CollectOverlaps(_oversized, shape, margin, mask, found);
        // Only the query is grown by the margin, as entries lie under all cells of their own
        // bounds. Before anything is filed the range is empty and the loops do not run.
        var range = CellRange.Around(shape, margin).Intersect(_used);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                CollectOverlaps(_cells.GetValueOrDefault(Key(x, z)), shape, margin, mask, found);
            }
        }
    }

    /// <summary>The first collider that <see cref="Overlap"/> would find, without looking further.</summary>
    public ColliderEntry? OverlapFirst(in Shape shape, LayerMask mask)
    {
        // Oversized entries come first, then cells in order of z and x, so the result need not be
        // the nearest.
        BeginQuery();
        if (FirstOverlap(_oversized, shape, mask) is { } found)
        {
            return found;
        }

        var range = CellRange.Around(shape).Intersect(_used);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                if (FirstOverlap(_cells.GetValueOrDefault(Key(x, z)), shape, mask) is { } inCell)
                {
                    return inCell;
                }
            }
        }

        return null;
    }

    /// <summary>Walks the cells along a unit direction. With <paramref name="nearestOnly"/> the last hit found is the nearest.</summary>
    public void Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask, bool nearestOnly, List<RayHit> hits)
    {
        BeginQuery();
        hits.Clear();
        var cast = new Cast(origin, direction, mask, nearestOnly, hits);
        // The length goes by reference: when only the nearest hit is wanted, each hit shortens the
        // ray for later tests and for the walk.
        CollectHits(_oversized, cast, ref length);

        var x = new AxisWalk(origin.X, direction.X);
        var z = new AxisWalk(origin.Z, direction.Z);
        while (x.CanReach(_used.MinX, _used.MaxX) && z.CanReach(_used.MinZ, _used.MaxZ))
        {
            CollectHits(_cells.GetValueOrDefault(Key(x.Cell, z.Cell)), cast, ref length);
            // Steps into the neighbour whose border the ray meets first. The ref matters: Advance
            // must change the walk itself, not a copy.
            ref var crossed = ref x.NextCrossing < z.NextCrossing ? ref x : ref z;
            // A hit may lie beyond the current cell, so the walk goes on until the next border is
            // farther than it. The infinity test ends a vertical ray of infinite length, which
            // would otherwise stay in its cell forever.
            if (crossed.NextCrossing > length || float.IsInfinity(crossed.NextCrossing))
            {
                return;
            }

            crossed.Advance();
        }
    }

    // The multiplier keeps the two halves from cancelling each other in the hash of a long.
    private static long Key(int x, int z) => ((long)x << 32) | (uint)(z * 40503);

    private void BeginQuery()
    {
        Refresh();
        // Entries start with stamp 0 and the first query uses 1, so a new entry counts as
        // unvisited.
        _queryStamp++;
    }

    private bool FirstVisit(ColliderEntry entry)
    {
        var first = entry.QueryStamp != _queryStamp;
        entry.QueryStamp = _queryStamp;
        return first;
    }

    private void CollectOverlaps(List<ColliderEntry>? entries, in Shape shape, float margin, LayerMask mask, List<ColliderEntry> found)
    {
        // A cell without a list arrives as null, which gives an empty span.
        foreach (var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (FirstVisit(entry) && entry.IsOn(mask) && entry.Shape.Overlaps(shape, margin))
            {
                found.Add(entry);
            }
        }
    }

    private ColliderEntry? FirstOverlap(List<ColliderEntry>? entries, in Shape shape, LayerMask mask)
    {
        foreach (var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (FirstVisit(entry) && entry.IsOn(mask) && entry.Shape.Overlaps(shape, 0))
            {
                return entry;
            }
        }

        return null;
    }

    private void CollectHits(List<ColliderEntry>? entries, in Cast cast, ref float length)
    {
        foreach (var entry in CollectionsMarshal.AsSpan(entries))
        {
            // The distance test may precede the stamp, because the length only shrinks: an entry
            // rejected here would be rejected in later cells too.
            if (entry.Shape.MayBeWithin(cast.Origin, length) && FirstVisit(entry) && entry.IsOn(cast.Mask)
                && entry.Shape.Raycast(cast.Origin, cast.Direction, out var distance, out var normal) && distance <= length)
            {
                cast.Hits.Add(new RayHit(entry.Collider, cast.Origin + cast.Direction * distance, normal, distance));
                length = cast.NearestOnly ? distance : length;
            }
        }
    }

    private void Refile(ColliderEntry entry, CellRange? cells)
    {
        if (entry.Cells == cells)
        {
            return;
        }

        // The order matters: ForEachList reads the entry's cells, so removal needs the old ones
        // still in place and adding needs the new.
        ForEachList(entry, static (list, item) => list.Remove(item));
        entry.Cells = cells;
        ForEachList(entry, static (list, item) => list.Add(item));
    }

    private void ForEachList(ColliderEntry entry, Action<List<ColliderEntry>, ColliderEntry> action)
    {
        if (entry.Cells is not { } range)
        {
            return;
        }

        // Removing and adding make the same choice from the same cells. 32 by 32 cells are still
        // filed; 33 by 32, or 1056, go to the oversized list and leave the used range alone.
        if (range.Area > MaxCellsPerCollider)
        {
            action(_oversized, entry);
            return;
        }

        _used = _used.Union(range);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                action(CollectionsMarshal.GetValueRefOrAddDefault(_cells, Key(x, z), out _) ??= [], entry);
            }
        }
    }

    private readonly record struct Cast(Vector3 Origin, Vector3 Direction, LayerMask Mask, bool NearestOnly, List<RayHit> Hits);

    /// <summary>A ray's progress through the cells of one axis.</summary>
    private struct AxisWalk
    {
        private readonly int _step;
        private readonly float _stride;

        public AxisWalk(float origin, float direction)
        {
            Cell = CellRange.CellOf(origin);
            _step = MathF.Abs(direction) < 1e-8f ? 0 : MathF.Sign(direction);
            // Ray length between two borders of this axis: with a direction of 0.5, a cell of 2
            // takes 4.
            _stride = CellRange.CellSize / MathF.Abs(direction);
            // The border ahead is the cell's upper edge when going up and its lower edge when
            // going down. From 3 in direction 0.5, cell 1 ends at 4, which is 2 away along the
            // ray.
            NextCrossing = _step == 0 ? float.PositiveInfinity : ((Cell + Math.Max(_step, 0)) * CellRange.CellSize - origin) / direction;
        }

        public int Cell { get; private set; }

        public float NextCrossing { get; private set; }

        /// <summary>
        /// False once the ray is past the used cells or outside them without heading back, and for
        /// an empty range.
        /// </summary>
        public readonly bool CanReach(int min, int max) => min <= max && (Cell >= min || _step > 0) && (Cell <= max || _step < 0);

        public void Advance()
        {
            Cell += _step;
            NextCrossing += _stride;
        }
    }
}
