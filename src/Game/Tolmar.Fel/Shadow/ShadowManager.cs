namespace Tolmar.Shadow.Runtime;

/// <summary>The root singleton of a feature; its services and view controllers live below it.</summary>
public abstract class ShadowManager<TShadowManager> : ShadowSingleton<TShadowManager>
    where TShadowManager : ShadowBehaviour, new();
