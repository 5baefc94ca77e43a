namespace Engine;

/// <summary>Run-time state that a copy does not take over: the copy keeps what its constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
