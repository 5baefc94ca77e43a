/*
 * Turns a click on an enemy's button into a battle on the test map. The list sets the enemy's
 * definition beforehand; the click closes the debug panel, wraps that definition in a map pipeline
 * and changes the scene.
 */
using Enemy;
using Environment.Arena;
using Services;

namespace Develop.BattleDebug;

/// <summary>A button of the enemy list: starts the test battle against its enemy.</summary>
public sealed class DebugTestEnemyItem : Component
{
    public const string LevelName = "test_enemy";

    public string enemyName = "";
    public EnemyDesignerData enemyData = null!;

    public void OnClick()
    {
        Runtime.SoundsManager.UI.PlayDefaultBtnClick();
        Runtime.EventService.DebugClose.Publish();
        var input = new Runtime.BattleMapInput
        {
            MapSource = new TestMapSource(LevelName),
            MapPipeline = new TestEnemyBattleMapPipeline(enemyData),
            LevelCompleteView = new DefaultLevelCompleteView(),
        };
        GameScenes.ChangeToBattleMap(LevelName, input).Forget();
    }

    /// <summary>
    /// The component has to sit on the same node as the UiButton.
    /// </summary>
    protected override void OnCreate() => Node.Require<UiButton>().Clicked += OnClick;
}
