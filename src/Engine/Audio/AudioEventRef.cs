namespace Engine.Audio;

/// <summary>Names an event of the <see cref="SoundBank"/>. Without a name it is unset and plays nothing.</summary>
public sealed class AudioEventRef(string name = "") : IShared
{
    public string Name { get; } = name;

    public bool IsSet => !string.IsNullOrEmpty(Name);

    public override string ToString() => Name;
}
