/*
 * Forwards interface sounds to Runtime.SoundsManager, which is looked up again at each call, so no
 * manager is held here.
 */
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;

namespace Services.SharedImplementations;

public class UISoundManager : IUISoundManager
{
    /// <summary>
    /// Gear sounds go through the manager's UI part, whereas PlaySoundById asks the manager itself.
    /// </summary>
    public void PlayGearSelect(EquipmentType type) => Runtime.SoundsManager.UI.PlayGearSelect(type);

    public void PlayEpicGearReward() => Runtime.SoundsManager.UI.PlayEpicGearReward();

    public void PlaySoundById(string id) => Runtime.SoundsManager.PlaySoundByName(id);
}
