/// <summary>Puts the pointing hand on its node, and takes it away.</summary>
public sealed class TutorialHandSpawner : Component
{
    /// <summary>The hand fades in and starts tapping.</summary>
    public bool StartPlay;

    private Node? hand;

    public void Spawn()
    {
        if (hand.IsAlive() || Runtime.ConstantGameSettings.gameObjects.tutorialHand is not { } template)
        {
            return;
        }

        var spawned = hand = template.Instantiate(Node).Placed(10, -100, 0);
        if (StartPlay)
        {
            spawned.GetInChildren<UiImage>()!.TweenAlpha(1, 0.15f).From(0).OnComplete(() =>
            {
                var player = spawned.Require<ClipPlayer>();
                player.Clip?.Looping();
                player.Play();
            });
        }
    }

    public void UnSpawn()
    {
        hand?.Destroy();
        hand = null;
    }
}
