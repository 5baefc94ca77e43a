/*
 * Puts together one record per hero from three sources: the items found by the caller, the figures
 * of HeroModels and the motions of HeroMotions. All first builds what the heroes have in common,
 * then copies it for each hero and fills in the name, class, weapons, figures and portrait.
 * Motions and hands are stored as tables with one entry per weapon type.
 */
using Content.Kit;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Content.Heroes;

/// <summary>Who the heroes are, and the figures, portraits and motions that go with each.</summary>
public static class HeroMetas
{
    /// <summary>
    /// Table and Hands make their entries from this list, so a weapon type left out of it gets no
    /// motion and no hand.
    /// </summary>
    private static readonly WeaponType[] WeaponTypes =
        [WeaponType.Bow, WeaponType.Crossbow, WeaponType.Sphere, WeaponType.Staff, WeaponType.Boomerang, WeaponType.Dagger];

    /// <param name="item">Finds an item by its id.</param>
    public static CharacterMetaInfo[] All(Func<string, EquipmentMetaInfo> item)
    {
        // Built once for the six heroes, so the motions are not made anew for each.
        var shared = SharedByAll();
        return
        [
            Hero("Auriel", Quality.Common, Element.None, CharacterClass.Archer, "HunterBow", WeaponType.Crossbow),
            Hero("Mari", Quality.Common, Element.None, CharacterClass.Rogue, "IronDagger", WeaponType.Boomerang),
            Hero("Hodari", Quality.Rare, Element.Nature, CharacterClass.Rogue, "WoodenBoomerang", WeaponType.Dagger),
            Hero("Pirate", Quality.Rare, Element.None, CharacterClass.Archer, "OakCrossbow", WeaponType.Bow),
            Hero("Ignis", Quality.Epic, Element.Fire, CharacterClass.Mage, "ApprenticeStaff", WeaponType.Sphere),
            Hero("Claus", Quality.Epic, Element.Ice, CharacterClass.Mage, "GlassOrb", WeaponType.Staff),
        ];

        CharacterMetaInfo Hero(string name, Quality quality, Element element, CharacterClass heroClass, string weaponId,
            WeaponType secondWeapon)
        {
            // The fields below are written to a copy, because the next hero starts from the same
            // shared record.
            var hero = shared.Copy();
            (hero.Name, hero.quality, hero.element, hero.characterClass) = (name, quality, element, heroClass);
            // The id must be one that the caller's lookup knows, as the weapon's type is read from
            // the result on the next line.
            hero.defaultWeapon = item(weaponId);
            hero.metaWeaponType = [hero.defaultWeapon.weaponType, secondWeapon];
            (hero.prefGamePlay, hero.prefUI) = (HeroModels.Battle(name), HeroModels.Menu(name));
            hero.preview = hero.previewLarge = Sprite.Of($"Icons/heroes/{name.ToLowerInvariant()}.svg");
            return hero;
        }
    }

    private static CharacterMetaInfo SharedByAll()
    {
        // One table serves both Idle and UIIdle.
        var idle = Table(HeroMotions.Idle);
        return new CharacterMetaInfo
        {
            matGamePlay = Materials.Inked,
            matGamePlayV2 = Materials.Inked,
            Idle = idle,
            Run = Table(HeroMotions.Run),
            Death = Table(HeroMotions.Death),
            Attack = Table(HeroMotions.Attack),
            UIIdle = idle,
            UIAction = Table(HeroMotions.Action),
            UIJoy = Table(HeroMotions.Joy),
            UIFace =
            [
                .. Enum.GetValues<UIPose>()
                .Select(pose => new CharacterMetaInfo.ByUIPoseAnimations { poseType = pose, animation = HeroMotions.Face(pose) }),
            ],
            GamePlayHand = Hands(bow: CharacterHand.WeaponLeft, others: CharacterHand.WeaponRight),

            // Menu figures take the weapon in the hand opposite to the one named.
            UIHand = Hands(bow: CharacterHand.WeaponRight, others: CharacterHand.WeaponLeft),
        };
    }

    /// <summary>
    /// Calls the given HeroMotions method once for each weapon type, which yields six motions.
    /// </summary>
    private static CharacterMetaInfo.ByEquipmentAnimations[] Table(Func<WeaponType, Motion> motion) =>
        Array.ConvertAll(WeaponTypes, weapon =>
            new CharacterMetaInfo.ByEquipmentAnimations { weaponType = weapon, animation = motion(weapon) });

    /// <summary>
    /// Only the bow differs: in battle it goes to the left hand, where HeroMotions poses it, and
    /// the other five go to the right.
    /// </summary>
    private static CharacterMetaInfo.ByEquipmentHand[] Hands(CharacterHand bow, CharacterHand others) =>
        Array.ConvertAll(WeaponTypes, weapon =>
            new CharacterMetaInfo.ByEquipmentHand { weaponType = weapon, hand = weapon == WeaponType.Bow ? bow : others });
}
