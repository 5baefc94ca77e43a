using Utils;

/// <summary>Plays a clip, or only some of its tracks, and reports the end in real time.</summary>
public static class PlayableDirectorExt
{
    public static void PlayAnimationById(this ClipPlayer director, string id, Action? onComplete = null) =>
        PlayAnimationByPredicate(director, track => track == id, onComplete);

    public static void PlayAnimationByIdExclusive(this ClipPlayer director, string id, Action? onComplete = null) =>
        PlayAnimationByPredicate(director, track => track != id, onComplete);

    public static void PlayAnimationByIds(this ClipPlayer director, string idA, string idB, Action? onComplete = null) =>
        PlayAnimationByPredicate(director, track => track == idA || track == idB, onComplete);

    /// <summary>The callback comes when the clip's length has passed, even if the player was stopped or restarted meanwhile.</summary>
    public static void PlayWithCallback(this ClipPlayer director, Action? onComplete)
    {
        director.Play();
        CallAfter(director.Duration, onComplete);
    }

    /// <summary>Ends when the player no longer plays; for a looping clip, when somebody stops it.</summary>
    public static Task PlayAsync(this ClipPlayer director)
    {
        director.Play();
        return Frames.While(() => director.IsPlaying);
    }

    /// <summary>Ends at that fraction of the clip, which plays on.</summary>
    public static Task PlayPartAsync(this ClipPlayer director, float completeStage)
    {
        director.Play();
        var target = completeStage * director.Duration;
        return Frames.While(() => director.IsPlaying && director.Time < target);
    }

    // The other tracks stay muted until the next call says otherwise.
    private static void PlayAnimationByPredicate(ClipPlayer director, Func<string, bool> matches, Action? onComplete)
    {
        if (director.Clip is null)
        {
            return;
        }

        var longest = 0f;
        foreach (var track in director.Clip.Tracks)
        {
            track.Muted = !matches(track.Name);
            longest = track.Muted ? longest : MathF.Max(longest, track.Duration);
        }

        CallAfter(longest, onComplete);
        director.Replay();
    }

    private static void CallAfter(float seconds, Action? action)
    {
        if (action is not null)
        {
            Scheduler.AfterGameTime(action, seconds, true);
        }
    }
}
