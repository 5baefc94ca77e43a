using System.Collections;

namespace Minigames.VuzazireTowers;

/// <summary>Points at the hero, in one level, and only when that level is played by itself.</summary>
public sealed class TowersTutorial : HandTutorial<TowersTutorial>
{
    private const string TutorialScene = "TowersForest_01";

    protected override void OnStart()
    {
        if (Scenes.Active.Name == TutorialScene)
        {
            StartRoutine(ShowHand());
        }
    }

    private IEnumerator ShowHand()
    {
        yield return Wait.Seconds(HandDelay);
        SetState(true);
        PointAt(Runtime.Play.LS!.PlayerTowerPosition);
    }
}
