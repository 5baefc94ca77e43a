namespace Engine.Audio;

/// <summary>Names a real-time parameter, which has a global value and may have another on any one emitter.</summary>
public sealed class AudioParameterRef(string name) : IShared
{
    public string Name { get; } = name;

    public void SetGlobalValue(float value) => AudioSystem.SetParameter(Name, value);

    public void SetValue(Node emitter, float value) => AudioSystem.SetParameter(Name, value, emitter);
}
