using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Common;

/// <summary>The sounds that the shared reward views ask of the game.</summary>
public interface IUISoundManager
{
    void PlayGearSelect(EquipmentType type);
    void PlayEpicGearReward();
}
