/// <summary>A section number on the hero run's bar, which takes its world's colour once reached.</summary>
public class ProgressRewardMilestone : Component
{
    public Sprite mileStoneYellow = null!;
    public Sprite mileStoneOrange = null!;
    public Sprite mileStoneRed = null!;
    public Sprite mileStoneEmpty = null!;
    public UiText level = null!;
    public UiImage activeImage = null!;

    /// <summary>
    /// The world's sprite is set even for an unreached section, because only the alpha hides it.
    /// AnimateOpen can then reveal the right colour by fading it in.
    /// </summary>
    public void Build(int section, int world, bool reached)
    {
        level.Text = $"{section}";
        activeImage.Alpha = reached ? 1 : 0;
        activeImage.Sprite = world switch
        {
            0 => mileStoneYellow,
            1 => mileStoneOrange,
            2 or 3 => mileStoneRed,
            _ => mileStoneEmpty,
        };
    }

    /// <summary>
    /// Grows and fades in together over 0.15 seconds, then shrinks back to normal size in 0.2.
    /// </summary>
    public void AnimateOpen() => Tween.Sequence()
        .Append(Node.TweenScale(1.1f, 0.15f))
        .Join(activeImage.TweenAlpha(1, 0.15f))
        .Append(Node.TweenScale(1, 0.2f).SetEase(Ease.InBack));
}
