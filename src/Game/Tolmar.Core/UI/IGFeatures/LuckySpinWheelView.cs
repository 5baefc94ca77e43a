/*
 * Displays the wheel, switches its buttons and tells its owner about clicks and the highlight
 * through events. The owner fills the segments with UpdateRewards, sets the angle with SetupWin
 * and awaits the clips through the Wait methods. The win banner is filled from the segment that is
 * actually under the pointer, not from the number given to SetupWin.
 */
using Tolmar.RewardSystem;
using Tolmar.UI.Common;

namespace UI.IGFeatures;

public enum PlayButtonView
{
    None,
    Normal,
    Ad,
}

/// <summary>The wheel with its buttons. The roll clip turns it by whole turns, so it stops where <see cref="SetupWin"/> set it.</summary>
public class LuckySpinWheelView : Component
{
    /// <summary>
    /// Eight segments of 45 degrees make the full circle; WinningAngle gives 180 for segment 0, 45
    /// for segment 3 and -90 for segment 6.
    /// </summary>
    public const float SegmentAngle = 45;

    public ClipPlayer intro = null!;
    public ClipPlayer roll = null!;
    public ClipPlayer outro = null!;
    public LuckySpinWheelSegment[] segments = [];
    public Node playButton = null!;
    public ButtonState playButtonState = null!;
    public Node adPlayButton = null!;
    public Node closePlayButton = null!;
    public UiGroup closePlayButtonCG = null!;
    public Node rewardContainer = null!;

    /// <summary>Says what the last spin won, from its stop until the next spin starts, also while the ad set fills the wheel.</summary>
    public Node winBanner = null!;
    public UiImage winIcon = null!;
    public UiText winText = null!;

    public event Action? OnCloseClick;
    public event Action? OnPlayClick;
    public event Action? OnAdPlayClick;
    public event Action? OnRewardHighlight;

    public PlayButtonView PlayView
    {
        get => playButton.Active ? PlayButtonView.Normal : adPlayButton.Active ? PlayButtonView.Ad : PlayButtonView.None;
        set
        {
            // An undefined value throws before any button has changed.
            playButton.Active = Enum.IsDefined(value) ? value == PlayButtonView.Normal : throw new ArgumentOutOfRangeException(nameof(value));
            adPlayButton.Active = closePlayButton.Active = value == PlayButtonView.Ad;
            if (value == PlayButtonView.Normal)
            {
                // Also undoes the disabled look that OnRollStart leaves behind.
                playButtonState.State = ButtonStateInternal.Highlighted;
            }
            else if (value == PlayButtonView.Ad)
            {
                // Starts from invisible each time, so the close button fades in whenever the ad is
                // offered again.
                closePlayButtonCG.Alpha = 0;
                closePlayButtonCG.TweenAlpha(1, 0.3f);
            }
        }
    }

    /// <summary>The container's angle that brings a segment under the pointer.</summary>
    public static float WinningAngle(int segment) => 180 - SegmentAngle * segment;

    public void UpdateRewards(IRewardItem?[] data)
    {
        // Checked up front because Zip would silently drop the surplus on either side.
        if (data.Length != segments.Length)
        {
            throw new ArgumentException($"The wheel has {segments.Length} segments, but there are {data.Length} rewards", nameof(data));
        }

        foreach (var (segment, item) in segments.Zip(data))
        {
            segment.UpdateView(item);
        }
    }

    public void SetupWin(int winWinnerNumber) => rewardContainer.LocalEulerAngles = new Vector3(0, 0, WinningAngle(winWinnerNumber));

    public void OnRollStart() => playButtonState.State = ButtonStateInternal.Disabled;

    public Task WaitIntroComplete() => Frames.While(() => intro.IsPlaying);

    public Task WaitRollComplete() => Frames.While(() => roll.IsPlaying);

    /// <summary>
    /// Returns halfway through the clip, so the caller goes on while the rest is still playing.
    /// </summary>
    public Task WaitOutroComplete() => Frames.While(() => outro.IsPlaying && outro.Time < outro.Duration / 2);

    public void HandlePlayButton() => OnPlayClick?.Invoke();

    public void HandleCloseButton() => OnCloseClick?.Invoke();

    public void HandleAdPlayButton() => OnAdPlayClick?.Invoke();

    public void HandleRewardHighlight()
    {
        // The banner is filled before listeners hear of the highlight.
        ShowWin();
        OnRewardHighlight?.Invoke();
    }

    /// <summary>The segment under the pointer, which is at the top of the wheel.</summary>
    private LuckySpinWheelSegment SegmentUnderPointer()
    {
        var turned = rewardContainer.EulerAngles.Z;
        // IEEERemainder brings the difference into -180 to 180, so equal angles match across full
        // turns: a reading of 270 against segment 6 at -90 differs by 360, which becomes 0.
        return segments.Index().MinBy(each => Math.Abs(Math.IEEERemainder(turned - WinningAngle(each.Index), 360))).Item;
    }

    /// <summary>
    /// Takes over the icon and text themselves, so refilling the segments later does not alter the
    /// banner.
    /// </summary>
    private void ShowWin()
    {
        var won = SegmentUnderPointer();
        (winIcon.Sprite, winText.Text) = (won.icon.Sprite, won.text.Text);
        winBanner.Active = true;
    }
}
