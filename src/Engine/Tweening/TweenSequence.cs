namespace Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one time line. The sequence drives its steps, so its clock is theirs.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastAppended;
    private float shown = -1;

    internal TweenSequence()
    {
    }

    /// <summary>Starts when everything placed before it has ended.</summary>
    public TweenSequence Append(Tween step) => Insert(lastAppended = Duration, step);

    /// <summary>Starts with the step appended last.</summary>
    public TweenSequence Join(Tween step) => Insert(lastAppended, step);

    public TweenSequence Insert(float start, Tween step)
    {
        if (step.Loops < 0)
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence");
        }

        step.IsNested = true;
        steps.Insert(steps.FindLastIndex(placed => placed.Start <= start) + 1, (start, step));
        Duration = MathF.Max(Duration, start + step.TotalLength);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence PrependInterval(float seconds)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            steps[i] = (steps[i].Start + seconds, steps[i].Step);
        }

        lastAppended += seconds;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(Sequence().OnComplete(callback));

    public TweenSequence InsertCallback(float start, Action callback) => Insert(start, Sequence().OnComplete(callback));

    protected override void Apply(float time)
    {
        var isBackwards = time < shown;
        shown = time;
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            var (start, step) = steps[isBackwards ? steps.Count - 1 - i : i];

            // At the very end, rounding must not leave a step short of its own.
            step.Seek(time >= Duration ? step.TotalLength : time - start);
        }
    }

    protected override void OnKilled()
    {
        foreach (var (_, step) in steps)
        {
            step.Kill();
        }
    }
}
