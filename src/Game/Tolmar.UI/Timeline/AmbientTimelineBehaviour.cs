namespace Tolmar.UI;

public readonly record struct AmbientTimelineData(Color color);

/// <summary>An ambient-light fade as content describes it.</summary>
public sealed record AmbientTimelineAsset(AmbientTimelineData data)
{
    public AmbientTimelineBehaviour CreateBehaviour() => new(data);
}

/// <summary>Lays ambient-light fades on a clip.</summary>
public static class AmbientTimelineTrack
{
    public static Clip Ambient(this Clip clip, Color color) => clip.Add(new AmbientTimelineAsset(new(color)).CreateBehaviour());
}

/// <summary>Fades the scene's ambient light, always from the colour that it found the first time it played.</summary>
public sealed class AmbientTimelineBehaviour(AmbientTimelineData data) : ClipSpan
{
    private Color? startColor;

    public override bool IsPose => false;

    protected override void Apply(Node target, float progress) =>
        Lighting.Ambient = Color.Lerp(startColor ??= Lighting.Ambient, data.color, progress);

    protected override void End(bool reachedEnd)
    {
        if (reachedEnd)
        {
            Lighting.Ambient = data.color;
            Log.Info($"Set Ambient to {data.color} with type Flat");
        }
    }
}
