namespace Tolmar.Battle;

/// <summary>A fighter's two stat records, both changed in place. The default record holds the maximum health.</summary>
public interface IEntityWithStats
{
    ref EntityStats DefaultStats { get; }

    ref EntityStats CurrentStats { get; }
}
