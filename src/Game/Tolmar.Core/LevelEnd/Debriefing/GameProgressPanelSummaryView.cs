/// <summary>The bar of the current world, with flags for the place reached, the best ever and the next stage reward.</summary>
public sealed class GameProgressPanelSummaryView : Component
{
    public UiRect RewardContainer = null!;
    public UiSlider Slider = null!;
    public UiSlider SliderUp = null!;
    public Node FlagCurrent = null!;
    public Node FlagBest = null!;

    /// <summary>The template of a stage-reward line; it is the first child of the node that holds the lines.</summary>
    public Node MarkersLine = null!;

    public Node FlagNextPrize = null!;
    public Node RewardCounter = null!;

    public static void KillAllChild(Node parent, int leftCount)
    {
        for (var i = parent.Children.Count - 1; i >= leftCount; i--)
        {
            parent.Children[i].Destroy();
        }
    }

    public void Set(float progress, float bestFraction, float flagNextPrize, float[] markerPositions, Action<Node>? spawnPrize)
    {
        SetCurrentProgress(progress);
        SetBestFraction(bestFraction);
        SetNextPrize(flagNextPrize);
        RewardContainer.Node.DestroyChildren();
        SpawnMarkers(markerPositions);
        spawnPrize?.Invoke(RewardContainer.Node);
    }

    public void SetJustMarkers(float[] markerPositions) => SpawnMarkers(markerPositions);

    public void SetCurrentProgress(float progress)
    {
        Slider.Value = SliderUp.Value = MathF.Min(progress, 1);
        Pin(FlagCurrent, progress);
    }

    public void SetBestFraction(float best) => Pin(FlagBest, best);

    /// <summary>A negative fraction hides the prize.</summary>
    public void SetNextPrize(float fraction)
    {
        FlagNextPrize.Active = RewardCounter.Active = fraction >= 0;
        Pin(FlagNextPrize, fraction);
        Pin(RewardCounter, fraction, height: 0.5f);
    }

    /// <summary>The last position is the end of the world, and gets no line.</summary>
    public void SpawnMarkers(float[] markerPositions)
    {
        var holder = MarkersLine.Parent!;
        KillAllChild(holder, leftCount: 1);
        MarkersLine.Active = false;
        foreach (var position in markerPositions.SkipLast(1))
        {
            var line = MarkersLine.Instantiate(holder);
            line.Active = true;
            (line.Rect.AnchorMin, line.Rect.AnchorMax) = (new Vector2(position, 0), new Vector2(position, 1));
            line.Rect.AnchoredPosition = Vector2.Up;
        }
    }

    private static void Pin(Node flag, float fraction, float height = 0)
    {
        flag.Rect.AnchorMin = flag.Rect.AnchorMax = new Vector2(Maths.Clamp01(fraction), height);
        flag.Rect.AnchoredPosition = Vector2.Zero;
    }
}
