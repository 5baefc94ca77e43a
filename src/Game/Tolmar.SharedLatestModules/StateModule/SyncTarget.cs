namespace Tolmar.SharedLatestModules.StateModule;

/// <summary>Marks a top-level field of the player state as one child of the cloud copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SyncTarget : Attribute;
