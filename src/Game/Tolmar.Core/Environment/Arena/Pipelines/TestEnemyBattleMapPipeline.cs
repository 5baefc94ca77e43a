/*
 * Sets up a battle that plays the map's sections as they come and, in debug mode, puts the chosen
 * enemy into the last one. AfterParseSections needs the level to hold at least one section
 * already. The other steps only pass a frame or return fixed answers.
 */
using System.Collections;
using Combat;
using Enemy;

namespace Environment.Arena;

/// <summary>The set-up of a development battle against one chosen enemy.</summary>
public sealed class TestEnemyBattleMapPipeline(EnemyDesignerData testEnemy) : IMapPipeline
{
    public string CharacterName => Runtime.BattleModule.CurrentCharacterName;

    public int StartPlayerSectionIndex => 0;

    public bool IsFirstPlay => true;

    public IEnumerator BeforeParse(Node root, MapInfo mapInfo) => OneFrame();

    public IEnumerator AfterParseSections()
    {
        if (Runtime.ConstantGameSettings.isDebug)
        {
            // The record is a copy, but its lists are shared, so the enemy and wave added below
            // reach the level's own record.
            var section = Runtime.OnBattle.LevelController.GetAllSectionData()[^1];
            var enemy = new TestArenaBuilder().SetupTestEnemy(section.sectionRoot, testEnemy);
            section.enemies.Add(enemy);

            // An enemy of a wave that the section does not list would never appear.
            if (section.waveAvailable.Count == 0)
            {
                section.waveAvailable.Add(enemy.wave);
            }

            // Moves the enemy into the first listed wave: with waves 1 and 2 listed, an enemy of
            // wave 0 becomes one of wave 1.
            enemy.wave = section.waveAvailable[0];
        }

        return OneFrame();
    }

    public IEnumerator AfterPlayerSpawn(PlayerActor player) => OneFrame();

    public VisualData ProcessVisualData(Combatant combat, VisualData visualData) => visualData;

    public SectionData GetSectionFromVariants(int sectionIndex, IReadOnlyList<SectionData> variants) => variants[0];

    public MapItemSection[] GetSectionSequence(MapItemSection[] allSections) => allSections;

    public void Dispose()
    {
    }

    private static IEnumerator OneFrame()
    {
        yield return null;
    }
}
