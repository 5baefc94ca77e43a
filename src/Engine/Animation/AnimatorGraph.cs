namespace Engine.Animation;

/// <summary>The parameters and state machines that animators run.</summary>
public sealed class AnimatorGraph : Asset
{
    private Dictionary<string, Motion> replacements = [];

    /// <summary>Every parameter with its starting value; bools and triggers are 0 or 1.</summary>
    public Dictionary<string, float> Parameters { get; private init; } = [];

    public List<AnimatorLayer> Layers { get; private init; } = [new()];

    /// <summary>The motion that plays in place of the one that the states were built with under this name.</summary>
    public Motion? this[string motionName]
    {
        get => replacements.GetValueOrDefault(motionName);
        set
        {
            if (value is null)
            {
                replacements.Remove(motionName);
            }
            else
            {
                replacements[motionName] = value;
            }
        }
    }

    /// <summary>A graph with the same states, whose motions can be replaced without touching this one.</summary>
    public AnimatorGraph Override() => new() { Name = Name, Parameters = Parameters, Layers = Layers, replacements = new(replacements) };

    public Motion MotionOf(AnimatorState state) =>
        replacements.Count > 0 && replacements.TryGetValue(state.Motion.Name, out var motion) ? motion : state.Motion;
}
