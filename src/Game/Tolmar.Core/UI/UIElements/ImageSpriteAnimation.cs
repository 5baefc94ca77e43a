namespace UI.UIElements;

/// <summary>A flip-book on the image of its node. A pass runs from the second frame to the last, which is held through the delay.</summary>
public sealed class ImageSpriteAnimation : UiComponent
{
    public Sprite?[]? frames;
    public float duration = 1;
    public float delay;

    private int index;
    private float time;
    private float loopTime;
    private UiImage image = null!;
    private Sprite?[]? prevValue;

    protected override void OnCreate() => image = Node.Require<UiImage>();

    protected override void OnFrame()
    {
        if (frames is not { Length: > 0 })
        {
            frames = [image.Sprite];
        }

        if (frames != prevValue)
        {
            (prevValue, time, loopTime) = (frames, 0, 0);
        }

        time += Time.RealDelta;
        loopTime += Time.RealDelta;
        if (time < duration / frames.Length)
        {
            return;
        }

        time = 0;
        if (loopTime > duration + delay)
        {
            (index, loopTime) = (0, 0);
        }
        else
        {
            index = Math.Min(index + 1, frames.Length - 1);
            image.Sprite = frames[index];
        }
    }
}
