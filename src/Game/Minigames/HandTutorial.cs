namespace Minigames;

/// <summary>What the two games' tutorials share: a hand that appears over a place in the world, until the first move.</summary>
public abstract class HandTutorial<T> : SceneService<T>
    where T : HandTutorial<T>
{
    /// <summary>Game seconds that the player has to find the first move alone.</summary>
    protected const float HandDelay = 3;

    private const float FadeSeconds = 0.2f;

    public Camera Camera = null!;
    public Node OverlayCanvas = null!;
    public Node?[] TutorialHands = [];
    public Node WorldCanvas = null!;

    public virtual void StopTutorial()
    {
        OverlayCanvas.Destroy();
        WorldCanvas.Destroy();
    }

    public void SetState(bool _state)
    {
        if (OverlayCanvas.IsAlive())
        {
            OverlayCanvas.Active = _state;
        }
    }

    public void GoToPlace(Vector2 worldPosition)
    {
        foreach (var hand in TutorialHands)
        {
            if (hand.IsAlive())
            {
                hand.Position = ToUIPos(new Vector3(worldPosition, 0));
            }
        }
    }

    /// <summary>Fades the hand in over a place; false once the tutorial has been stopped.</summary>
    protected bool PointAt(Vector2 worldPosition)
    {
        if (!OverlayCanvas.IsAlive())
        {
            return false;
        }

        var group = OverlayCanvas.Require<UiGroup>();
        group.Alpha = 0;
        GoToPlace(worldPosition);
        StartRoutine(Tools.Fade(group, 1, FadeSeconds));
        return true;
    }

    private Vector3 ToUIPos(Vector3 worldPosition) => Camera.WorldToScreen(worldPosition) with { Z = 0 };
}
