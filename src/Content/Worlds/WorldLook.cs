using Content.Kit;

namespace Content.Worlds;

/// <summary>What sets one world apart. Props and obstacles are sculpted around the origin, standing on y = 0.</summary>
internal sealed record WorldLook
{
    public required Paint Floor { get; init; }

    /// <summary>The ground outside the rooms.</summary>
    public required Paint Bank { get; init; }

    public required Paint Stone { get; init; }

    public required Paint Gate { get; init; }

    public required Paint Liquid { get; init; }

    /// <summary>What lies on top of walls: moss, snow, gilding.</summary>
    public required Paint Topping { get; init; }

    /// <summary>The big things of the border, up to about 0.9 in radius.</summary>
    public required Action<Sculpt, Dice>[] Landmarks { get; init; }

    /// <summary>The small things at the floor's edge.</summary>
    public required Action<Sculpt, Dice>[] Trinkets { get; init; }

    /// <summary>Flat, quiet marks on the floor.</summary>
    public required Action<Sculpt, Dice>[] Marks { get; init; }

    /// <summary>Each fills one cell.</summary>
    public required Action<Sculpt, Dice>[] Obstacles { get; init; }

    /// <summary>What drifts through the air; a negative gravity makes it rise.</summary>
    public required (ParticleLook Look, Paint Paint, float Size, float Gravity) Weather { get; init; }

    /// <summary>A fence along the floor's edge, one row long.</summary>
    public Action<Sculpt>? Fence { get; init; }

    /// <summary>How many landmarks stand along four rows.</summary>
    public int Crowding { get; init; } = 3;
}
