namespace Engine.Behaviours;

/// <summary>Succeeds after a time of game seconds, drawn between the two limits at every start.</summary>
public sealed class WaitTask(float min, float max) : TreeTask
{
    private float _endTime;

    public WaitTask(float seconds)
        : this(seconds, seconds)
    {
    }

    protected override void OnStart() => _endTime = Time.Elapsed + (max > min ? Rng.Range(min, max) : min);

    protected override TreeStatus OnTick() => RunningUntil(Time.Elapsed >= _endTime);
}
