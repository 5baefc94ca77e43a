namespace Tolmar.SharedLatestModules.StateModule;

/// <summary>The part of the player state that the backend validates through state commands.</summary>
public class ProtectedState
{
    [SyncTarget] public ResourcesState resources = new();
    [SyncTarget] public List<EquipmentState> equipments = [];
    [SyncTarget] public Dictionary<string, HeroState> heroes = [];
}
