namespace Engine.Navigation;

/// <summary>The registration of navigation data that <see cref="NavMesh.AddData"/> made.</summary>
public readonly record struct NavDataHandle(NavData Data);
