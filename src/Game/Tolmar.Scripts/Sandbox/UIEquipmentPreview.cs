/*
 * Keeps a hero index and an equipment index, which the Next and Prev methods move around in a ring
 * before Build shows the result. Changing EquipmentType restarts the equipment index on the next
 * equipment step, because _prevEquipmentType no longer matches. The node must have been enabled
 * first, since OnEnable fetches the preview.
 */
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using UITools;

/// <summary>Steps through the heroes and the equipment of one type, and shows them on the character preview of its node.</summary>
public sealed class UIEquipmentPreview : Component
{
    public BattleConfig BattleConfig = null!;
    public EquipmentType EquipmentType;

    private int chIdx;
    private EquipmentMetaInfo? _lastWeapon;
    private int eqIdx;
    private CharacterPreview _preview = null!;
    private EquipmentType _prevEquipmentType;

    public EquipmentMetaInfo[] CurrentEquipments => Array.FindAll(BattleConfig.equipments, item => item.equipmentType == EquipmentType);

    public EquipmentMetaInfo? FirstWeapon => Array.Find(BattleConfig.equipments, item => item.equipmentType == EquipmentType.Weapon);

    public void NextChar() => StepCharacter(1);

    /// <summary>
    /// Length - 1 steps forward equal one step back and keep the index from going negative: with 6
    /// heroes, 0 leads to (0 + 5) % 6 = 5.
    /// </summary>
    public void PrevChar() => StepCharacter(BattleConfig.characters.Length - 1);

    public void NextEquip() => Select(EquipmentType == _prevEquipmentType && eqIdx < CurrentEquipments.Length - 1 ? eqIdx + 1 : 0);

    public void PrevEquip() => Select(EquipmentType == _prevEquipmentType && eqIdx > 0 ? eqIdx - 1 : CurrentEquipments.Length - 1);

    protected override void OnEnable() => _preview = Node.Require<CharacterPreview>();

    private void StepCharacter(int steps)
    {
        chIdx = (chIdx + steps) % BattleConfig.characters.Length;
        Build();
    }

    private void Select(int index)
    {
        (eqIdx, _prevEquipmentType) = (index, EquipmentType);
        Build();
    }

    private void Build()
    {
        // With no equipment of the type, PrevEquip selects -1, for which ElementAtOrDefault gives
        // null, so the shown model stays.
        if (CurrentEquipments.ElementAtOrDefault(eqIdx) is not { } item)
        {
            return;
        }

        if (EquipmentType == EquipmentType.Weapon)
        {
            _lastWeapon = item;
        }

        var weapon = _lastWeapon ?? FirstWeapon;
        // Other gear is shown together with the last chosen weapon, while a weapon is passed just
        // once.
        _preview.Build(BattleConfig.characters[chIdx], weapon == null || weapon == item ? [item] : [item, weapon]);
    }
}
