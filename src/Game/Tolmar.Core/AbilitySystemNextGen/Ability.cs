using Tolmar.Common;

namespace AbilitySystemNextGen;

/// <summary>A design asset that can be cast, picked up and offered.</summary>
public abstract class Ability : Asset
{
    /// <summary>The key of the drop tables, of the texts and of the hero's list.</summary>
    public string id = "";
    public AbilityType type;

    /// <summary>The ability is fired on request and never becomes the base attack.</summary>
    public bool canBeActiveAbility;
    public bool autoPickupOnSectionClean;
    public bool pickableOnlyOnSectionClean;
    public float activeAbilityCooldown;
    public AbilityPickupAction pickupAction;
    public int pickupCount;
    public Sprite? icon;
    public Sprite? iconDrop;
    public Sprite? iconStatus;
    public float iconDropScale = 1;

    // Notes for designers: the screens show the localised texts of the id.
    public string title = "";
    public string description = "";

    /// <summary>Floats over a fighter when the ability's status is applied.</summary>
    public string hitPopup = "";
    public AbilityDomain abilityDomain;

    /// <summary>The ability is listed among an item's skills.</summary>
    public bool showInUI;
    public AbilityDropRules dropRules;

    /// <summary>Overrides merged into every run.</summary>
    public AbilityContext? context;

    public abstract bool IsAutoPickUp();

    /// <summary>Starts a run and returns the action that asks it to end.</summary>
    public abstract Action Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner);

    /// <summary>Lets this ability change another, which must be a <see cref="Copy"/> and never the shared asset.</summary>
    public abstract void Modify(Ability target);

    /// <summary>A private copy to modify. Its module records are shared until they are replaced.</summary>
    public Ability Copy() => (Ability)MemberwiseClone();

    public Ability WithInContext(AbilityContext preset)
    {
        var copy = Copy();
        copy.context = preset;
        return copy;
    }

    public bool ValidateIconDropScale() => MathF.Abs(iconDropScale - 1) > 0.001f;

    public bool ValidatePickableOnClean() => pickableOnlyOnSectionClean;
}
