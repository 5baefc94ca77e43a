using Engine.Tweening;

namespace Engine.Animation;

/// <summary>
/// Plays one <see cref="Animation.Clip"/>, on real time unless told otherwise. A clip that ends holds its last pose. A clip that runs once
/// goes on while its node is inactive, so it may switch that node off and on; a looping one waits.
/// </summary>
public sealed class ClipPlayer : Component
{
    private static readonly List<ClipPlayer> Playing = [];

    [Transient]
    private bool isListed;

    [Transient]
    private bool isPaused;

    /// <summary>Counts starts and stops, so that an evaluation notices when one of its calls has taken the player over.</summary>
    [Transient]
    private int run;

    static ClipPlayer() => Statics.OnReset(Playing.Clear);

    public ClipPlayer()
    {
    }

    public ClipPlayer(Clip clip)
    {
        Clip = clip;
    }

    public Clip? Clip { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool UsesGameTime { get; set; }

    public float Speed { get; set; } = 1;

    public float InitialTime { get; set; }

    /// <summary>The play head in seconds. Setting it shows nothing until the next frame or <see cref="Evaluate"/>.</summary>
    [field: Transient]
    public float Time { get; set; }

    public float Duration => Clip?.Duration ?? 0;

    [field: Transient]
    public bool IsPlaying { get; private set; }

    /// <summary>Starts at <see cref="Time"/>, which a stop has put back to the start; goes on after a pause; does nothing while playing.</summary>
    public void Play()
    {
        if (IsPlaying || Clip is null)
        {
            return;
        }

        if (!isPaused)
        {
            Restart(Clip, hold: true);
        }

        (IsPlaying, isPaused) = (true, false);
        if (!isListed)
        {
            isListed = true;
            Playing.Add(this);
        }
    }

    public void Replay()
    {
        Stop();
        Play();
    }

    public void Pause() => (isPaused, IsPlaying) = (isPaused || IsPlaying, false);

    /// <summary>Leaves the pose as it is and puts the play head back to the start.</summary>
    public void Stop()
    {
        var wasRunning = IsPlaying || isPaused;
        (IsPlaying, isPaused, Time) = (false, false, InitialTime);
        if (!wasRunning)
        {
            return;
        }

        run++;
        foreach (var track in Clip!.Tracks)
        {
            foreach (var span in track.Spans)
            {
                if (span is { HasBegun: true, HasEnded: false })
                {
                    span.End(reachedEnd: false);
                }
            }
        }
    }

    /// <summary>Shows the pose at <see cref="Time"/>.</summary>
    public void Evaluate() => Show(Time, poseOnly: false);

    /// <summary>Puts everything into the clip's last pose without playing it or making its calls. Works on templates.</summary>
    public void ShowEnd()
    {
        if (Clip is not null)
        {
            Restart(Clip, hold: false);
            Show(Duration, poseOnly: true);
        }
    }

    internal static void StepAll()
    {
        Playing.RemoveAll(static player => !(player.isListed = player.IsPlaying));
        for (var i = 0; i < Playing.Count; i++)
        {
            try
            {
                Playing[i].Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Clip on '{Playing[i].Node.Path}'");
                Playing[i].Stop();
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Replay();
        }
    }

    private void Restart(Clip clip, bool hold)
    {
        run++;

        // A play head left at the end by an evaluation starts over.
        Time = Time >= clip.Duration ? InitialTime : Time;
        foreach (var track in clip.Tracks)
        {
            track.IsPlayed = !track.Muted;
            foreach (var span in track.Spans)
            {
                (span.HasBegun, span.HasEnded) = (false, false);
                if (hold && track.IsPlayed && TargetOf(span) is { } target)
                {
                    span.Hold(target);
                }
            }
        }
    }

    private void Advance()
    {
        if (IsDestroyed)
        {
            IsPlaying = false;
        }

        if (!IsPlaying || (Clip!.IsLooping && !Node.ActiveInScene))
        {
            return;
        }

        var (duration, thisRun) = (Duration, run);
        Time += Speed * (UsesGameTime ? Engine.Time.Delta : Engine.Time.RealDelta);
        Show(MathF.Min(Time, duration), poseOnly: false);
        if (Time < duration || run != thisRun)
        {
            return;
        }

        if (Clip.IsLooping && duration > 0)
        {
            Time %= duration;
            Show(-1, poseOnly: false);
            Show(Time, poseOnly: false);
        }
        else
        {
            Stop();
        }
    }

    private void Show(float time, bool poseOnly)
    {
        if (Clip is null)
        {
            return;
        }

        var thisRun = run;
        foreach (var track in Clip.Tracks)
        {
            if (!track.IsPlayed)
            {
                continue;
            }

            RewindTo(track, time);
            foreach (var span in track.Spans)
            {
                if (run == thisRun && span.Start <= time && (span.IsPose || !poseOnly))
                {
                    Show(span, time);
                }
            }
        }
    }

    private void RewindTo(ClipTrack track, float time)
    {
        for (var i = track.Spans.Count - 1; i >= 0 && track.Spans[i].Start > time; i--)
        {
            if (track.Spans[i] is { HasBegun: true } span && TargetOf(span) is { } target)
            {
                (span.HasBegun, span.HasEnded) = (false, false);
                span.Rewind(target);
            }
        }
    }

    private void Show(ClipSpan span, float time)
    {
        var reachedEnd = time >= span.Start + span.Duration;
        if ((span.HasEnded && reachedEnd) || TargetOf(span) is not { } target)
        {
            return;
        }

        if (!span.HasBegun)
        {
            span.HasBegun = true;
            span.Begin(target);
        }

        span.HasEnded = reachedEnd;
        span.Apply(target, reachedEnd ? 1 : span.Ease.At((time - span.Start) / span.Duration));
        if (reachedEnd)
        {
            span.End(reachedEnd: true);
        }
    }

    private Node? TargetOf(ClipSpan span) => (span.Target ?? Node).OrNull();
}
