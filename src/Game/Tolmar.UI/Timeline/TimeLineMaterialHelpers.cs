/// <summary>Marks an effect whose material a clip animates.</summary>
public sealed class TimeLineFxMaterialHelper : Component;

/// <summary>Marks a battle object whose material a clip animates.</summary>
public sealed class TimeLineGpMaterialHelper : Component;

/// <summary>Marks a menu mesh whose material a clip animates.</summary>
public sealed class TimeLineUiMeshMaterialHelper : Component;
