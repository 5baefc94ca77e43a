using R3;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

/// <summary>Dresses a menu figure, and keeps it in the hero's current gear while it is shown.</summary>
public sealed class UICharacterSync : Component
{
    private string? characterId;
    private BattleModule? _battleModule;
    private CharacterMetaInfo _meta = null!;
    private HeroRig _rig = null!;
    private AnimatorGraph _animatorOverrideController = null!;
    private IDisposable? _subscription;
    private bool _syncView;

    // The asset names of what is worn, empty for nothing, and the models that show it.
    private string currentWeapon = "";
    private string currentHat = "";
    private string currentClock = "";
    private Node? weaponInstance;
    private Node? clockInstance;
    private Node? hatInstance;

    public void Build(Character hero, BattleModule battleModule, CharacterMetaInfo meta, bool syncView)
    {
        if (characterId != null)
        {
            throw new ArgumentException("Can not build character ui twice");
        }

        (characterId, _battleModule, _meta, _syncView) = (hero.Name, battleModule, meta, syncView);
        _rig = new HeroRig(Node, meta);
        _animatorOverrideController = battleModule.Config.playerUIAnimationController.Override();
        if (syncView)
        {
            OnEnable();
        }
        else
        {
            SyncView(hero);
        }
    }

    /// <summary>A hero whose weapon slot is empty stands empty-handed, in the pose of his own weapon.</summary>
    public void SyncView(Character hero)
    {
        var items = Array.ConvertAll(hero.Equipments, item => item.Meta);
        var weapon = Array.Find(items, item => item.equipmentType == EquipmentType.Weapon);
        var weaponType = (weapon ?? _meta.defaultWeapon).weaponType;

        // A menu figure faces the player, so its hand table names the hand as the player sees it.
        var hand = _meta.UIHand.First(entry => entry.weaponType == weaponType).hand == CharacterHand.WeaponRight
            ? CharacterHand.WeaponLeft
            : CharacterHand.WeaponRight;
        Change(ref currentWeapon, ref weaponInstance, weapon, model => _rig.Hold(model, hand));
        Change(ref currentClock, ref clockInstance, _rig.Worn(items, EquipmentType.Cloak), _rig.WearCloak);
        Change(ref currentHat, ref hatInstance, _rig.Worn(items, EquipmentType.Hat), _rig.WearHat);
        foreach (var face in _meta.UIFace)
        {
            _animatorOverrideController[$"Face_{face.poseType}"] = face.animation;
        }

        _rig.Animate(
            _animatorOverrideController,
            weaponType,
            [("Idle_Bow", _meta.UIIdle), ("Action_Bow", _meta.UIAction), ("Joy_Bow", _meta.UIJoy)]);
    }

    protected override void OnEnable()
    {
        if (_syncView)
        {
            _subscription ??= _battleModule!.CharacterService.ByIdStream(characterId!).Subscribe(SyncView);
        }
    }

    protected override void OnDisable()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    protected override void OnDestroy() => OnDisable();

    private void Change(ref string current, ref Node? instance, EquipmentMetaInfo? item, Func<Node?, Node?> putOn)
    {
        var name = item?.Name ?? "";
        if (name != current)
        {
            instance?.Destroy();
            (current, instance) = (name, putOn(item?.PrefUI(_meta.Name)));
        }
    }
}
