using System.Runtime.CompilerServices;
using Tolmar.Domain;

namespace Tolmar.Battle;

/// <summary>One hit of combat. Damage formulas and filters change it in place before it is applied.</summary>
public sealed class Hit(AttackType attackType)
{
    /// <summary>The order in which a hit's elements are computed and shown.</summary>
    public static readonly Element[] Elements = [Element.Fire, Element.None, Element.Nature, Element.Ice];

    private Amounts amounts;

    public AttackType AttackType { get; } = attackType;

    public bool IsCritical { get; set; }

    public bool IsDeadShot { get; set; }

    public bool IsMiss { get; set; }

    /// <summary>A snapshot in the order of <see cref="Elements"/>. It allocates: battle code uses the indexer.</summary>
    public IReadOnlyDictionary<Element, int> DamageByElement => Elements.ToTable(element => element, element => this[element]);

    public bool HasDamage => amounts[0] > 0 || amounts[1] > 0 || amounts[2] > 0 || amounts[3] > 0;

    public int TotalDamage => amounts[0] + amounts[1] + amounts[2] + amounts[3];

    public int this[Element element]
    {
        get => amounts[(int)element];
        set => amounts[(int)element] = value;
    }

    [InlineArray(4)]
    private struct Amounts
    {
        private int first;
    }
}
