using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

// The hero's figure for battles and menus. What is made here belongs to the caller.
public sealed partial class BattleModule
{
    /// <summary>The battle player object, dressed and set up with the hero.</summary>
    public Node InstantiateGamePlay(string? name, Node? parent, Vector3 position, int version)
    {
        var hero = CharacterById(name);
        var player = Config.prefPlayer.Instantiate(position, Config.prefPlayer.LocalRotation, parent);
        InstantiateGamePlay(hero.Meta, [.. hero.Equipments.Select(item => item.Meta)], player, version);
        player.Get<ICharacterSupport>()?.Setup(hero.CreateForBattle());
        return player;
    }

    /// <summary>The battle figure alone. The items must include a weapon; armour, rings and charms do not show.</summary>
    public Node InstantiateGamePlay(CharacterMetaInfo meta, EquipmentMetaInfo[] items, Node? parent, int version)
    {
        var weapon = items.First(item => item.equipmentType == EquipmentType.Weapon);
        var model = meta.prefGamePlay.Instantiate(parent);
        if ((version == 1 ? meta.matGamePlay : meta.matGamePlayV2) is { } material)
        {
            foreach (var skin in model.GetAllInChildren<SkinView>())
            {
                skin.Materials.Clear();
                skin.Materials.Add(material);
            }
        }

        var rig = new HeroRig(model, meta);
        rig.Hold(weapon.PrefGamePlay(meta.Name), meta.GamePlayHand.First(entry => entry.weaponType == weapon.weaponType).hand);
        rig.WearCloak(rig.Worn(items, EquipmentType.Cloak)?.PrefGamePlay(meta.Name));
        rig.WearHat(rig.Worn(items, EquipmentType.Hat)?.PrefGamePlay(meta.Name));
        rig.Animate(
            Config.playerAnimationController.Override(),
            weapon.weaponType,
            [("Idle_Bow", meta.Idle), ("Run_Bow", meta.Run), ("Death_Bow", meta.Death), ("Attack_Bow", meta.Attack)]);
        return model;
    }

    /// <summary>The menu figure, which follows the hero's changes of gear.</summary>
    public Node InstantiateUI(string? name, Node? parent, Vector3 localPosition) =>
        InstantiateUI(CharacterById(name), parent, localPosition, syncView: true);

    public Node InstantiateUI(Character hero, Node? parent, Vector3 localPosition, bool syncView)
    {
        var model = hero.Meta.prefUI.Instantiate(parent);
        model.LocalPosition = localPosition;
        model.Add<UICharacterSync>().Build(hero, this, hero.Meta, syncView);
        return model;
    }

    /// <summary>A menu figure of any hero in any gear, owned or not.</summary>
    public Node InstantiateUI(CharacterMetaInfo meta, EquipmentMetaInfo[] items, Node? parent)
    {
        var hero = new Character { Meta = meta, Equipments = [.. items.Select(item => new Equipment { Meta = item })] };
        return InstantiateUI(hero, parent, Vector3.Zero, syncView: false);
    }
}
