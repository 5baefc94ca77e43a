namespace Tools;

/// <summary>Holds one value by reference.</summary>
public sealed class Box<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator Box<T>(T value) => new(value);
}
