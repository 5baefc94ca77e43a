using Engine.Collision;
using Level;
using Tools;

namespace Environment.Arena;

/// <summary>An ambush: when the hero first steps in, the exit shuts and the earliest waiting wave appears.</summary>
public sealed class MapItemWaveActivationTrigger : SimpleMapItem, IContactListener
{
    public int wave;
    public bool isExecuted;

    public void OnTriggerStay(Collider other)
    {
        if (isExecuted || !other.Node.IsActivePlayer())
        {
            return;
        }

        isExecuted = true;
        var level = Runtime.OnBattle.LevelController;
        if (level.GetCurrentSectionData() is { } section && section.waveAvailable.Contains(wave))
        {
            section.sectionWall?.DoDenyEnter();
            MapGenerationUtils.ReleaseNextWave(level.WorldObjects, section);
        }
    }
}
