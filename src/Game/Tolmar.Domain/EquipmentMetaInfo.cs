using AbilitySystemNextGen;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Domain;

/// <summary>The design of one piece of equipment. The asset is named after the item.</summary>
public sealed class EquipmentMetaInfo : Asset
{
    public EquipmentType equipmentType;
    public WeaponType weaponType;
    public Element[] element = [];
    public Quality quality;
    public Sprite icon = null!;
    public Node? prefGamePlay;
    public Node? prefUI;
    public PrefByHero[]? prefGamePlayByHero;
    public PrefByHero[]? prefUIByHero;
    public AbilityNextGen[] abilities = [];
    public string nameKey = "";
    public string descriptionKey = "";
    public string[] exclusiveToHeroes = [];
    public bool isInternal;

    /// <summary>The model that the named hero wears in battle.</summary>
    public Node? PrefGamePlay(string character) => Tailored(prefGamePlayByHero, character) ?? prefGamePlay;

    /// <summary>The model that the named hero wears on screens.</summary>
    public Node? PrefUI(string character) => Tailored(prefUIByHero, character) ?? prefUI;

    private static Node? Tailored(PrefByHero[]? models, string character) =>
        models?.FirstOrDefault(model => string.Equals(model.heroName, character, StringComparison.OrdinalIgnoreCase))?.pref;

    public sealed class PrefByHero
    {
        public string heroName = "";
        public Node? pref;
    }
}
