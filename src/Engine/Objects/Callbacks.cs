using System.Reflection;

namespace Engine;

/// <summary>The callbacks of a <see cref="Component"/>, each named as its method without "On".</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    EndOfFrame = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
    Pause = 1 << 10,
    Focus = 1 << 11,
    Moved = 1 << 12,
}

/// <summary>Knows which callbacks a component type overrides, so that a frame visits only the components that have work.</summary>
internal static class CallbackTable
{
    private static readonly Dictionary<Type, Callbacks> Known = [];

    public static Callbacks Of(Type type)
    {
        if (type == typeof(Component))
        {
            return Callbacks.None;
        }

        if (!Known.TryGetValue(type, out var callbacks))
        {
            callbacks = Of(type.BaseType!);
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (method.IsVirtual && method.GetBaseDefinition().DeclaringType == typeof(Component)
                    && Enum.TryParse<Callbacks>(method.Name.AsSpan(2), out var callback))
                {
                    callbacks |= callback;
                }
            }

            Known[type] = callbacks;
        }

        return callbacks;
    }
}
