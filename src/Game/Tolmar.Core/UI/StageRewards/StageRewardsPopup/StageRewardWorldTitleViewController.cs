using Tolmar.UI.StageRewards;
using UI.Popup.SummaryGameView;
using UI.WorldMap;

namespace UI.StageRewards.StageRewardsPopup;

/// <summary>Fills a world's heading on the ladder. The hard mode unlocks no abilities, so it lists none.</summary>
public class StageRewardWorldTitleViewController : Component
{
    public StageRewardWorldTitleView view = null!;

    /// <summary>The template of an ability's icon: a <see cref="PauseAbilityWithPopover"/>.</summary>
    public Node abilityTemplate = null!;

    public void Build(int worldIndex, bool isHardMode, WorldItemView world)
    {
        view.WorldIndex = worldIndex;
        view.TitleColor = world.titleColor;
        view.Title = world.nameKey;
        var unlocks = isHardMode ? null : Array.Find(Runtime.ConstantGameSettings.levelUnlockAbilitiesSettings, entry => entry.worldIndex == worldIndex);
        var abilities = unlocks?.abilities ?? [];
        view.ShowSkills = unlocks != null;
        foreach (var (index, ability) in abilities.Index())
        {
            var icon = abilityTemplate.Instantiate(view.SkillsRow).Require<PauseAbilityWithPopover>();
            icon.SetSprite(ability.icon);
            icon.SetText(ability.id, index > 0 && index == abilities.Length - 1);
        }
    }
}
