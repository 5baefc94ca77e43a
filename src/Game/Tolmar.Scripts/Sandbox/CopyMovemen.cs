namespace __Temp_Characters.Scripts;

/// <summary>An empty marker of the character sandbox.</summary>
public sealed class CopyMovemen;
