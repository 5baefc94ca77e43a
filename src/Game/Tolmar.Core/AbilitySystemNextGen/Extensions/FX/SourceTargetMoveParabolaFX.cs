namespace AbilitySystemNextGen.Extensions.FX;

/// <summary>Sends emitters along arcs from the source to the target, over and over while it is active.</summary>
public sealed class SourceTargetMoveParabolaFX : SourceTargetSupportedFX
{
    /// <summary>Height above the straight line, by progress from 0 to 1.</summary>
    public Curve heightDelta = Curve.Constant(0);
    public MoveItem[] items = [];

    private float[] processTimes = [];
    private bool isActivated;

    public override void Activate()
    {
        isActivated = true;
        processTimes = new float[items.Length];
    }

    public override void Deactivate() => isActivated = false;

    public override void Release()
    {
        isActivated = false;
        foreach (var item in items)
        {
            Land(item.t);
        }
    }

    protected override void OnDisable() => Release();

    protected override void OnFrame()
    {
        for (var i = 0; isActivated && i < items.Length; i++)
        {
            var emitter = items[i].t;
            var start = duration * items[i].delay;
            processTimes[i] += Time.Delta;
            if (processTimes[i] < start)
            {
                continue;
            }

            var progress = MathF.Min((processTimes[i] - start) / (duration - start), 1);
            emitter.Node.Position = Vector3.Lerp(source, target, progress) + Vector3.Up * heightDelta.Evaluate(progress);
            if (progress >= 1)
            {
                processTimes[i] = 0;
                Land(emitter);
                emitter.Node.Position = source;
            }
            else if (!emitter.IsPlaying || !emitter.Node.Active)
            {
                emitter.Node.Active = true;
                emitter.Play();
            }
        }
    }

    private static void Land(Particles emitter)
    {
        emitter.Stop(clear: true);
        emitter.Node.Active = false;
    }

    /// <summary>An emitter, and the share of the duration (below 1) that it waits before each flight.</summary>
    public record struct MoveItem(Particles t, float delay);
}
