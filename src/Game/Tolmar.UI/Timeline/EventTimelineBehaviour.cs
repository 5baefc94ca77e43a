using System.Reflection;

namespace Tolmar.UI;

/// <summary>The method that an event clip calls, and its one optional argument: the text, else the flag, else the number.</summary>
public readonly record struct EventTimelineData(
    string functionName,
    bool isInt = false,
    bool isBool = false,
    bool isString = false,
    int intValue = 0,
    string? stringValue = null,
    bool boolValue = false);

/// <summary>An event clip as content describes it.</summary>
public sealed record EventTimelineAsset(EventTimelineData data)
{
    public EventTimelineBehaviour CreateBehaviour(Component bound) => new(data, bound);
}

/// <summary>Lays event clips on a clip. For a single call, <see cref="Clip.Call"/> is the simpler choice.</summary>
public static class EventTimelineTrack
{
    public static Clip Event(this Clip clip, Component bound, EventTimelineData data) =>
        clip.Add(new EventTimelineAsset(data).CreateBehaviour(bound));
}

/// <summary>Calls a method of a component by name on every frame of its span.</summary>
public sealed class EventTimelineBehaviour(EventTimelineData data, Component bound) : ClipSpan
{
    private static readonly Dictionary<Type, MethodInfo[]> methods = [];

    public override bool IsPose => false;

    protected override void Apply(Node target, float progress)
    {
        if (!bound.IsAlive())
        {
            return;
        }

        var type = bound.GetType();
        if (!methods.TryGetValue(type, out var known))
        {
            methods[type] = known = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        }

        object?[] arguments = data.isString ? [data.stringValue] : data.isBool ? [data.boolValue] : data.isInt ? [data.intValue] : [];
        known.First(method => method.Name == data.functionName).Invoke(bound, arguments);
    }
}
