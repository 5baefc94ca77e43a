using Tolmar.Shadow.Runtime;

namespace Tolmar.Fel.Runtime;

/// <summary>Holds the configuration of the extra render layers.</summary>
public sealed class FelService : ShadowService<FelService, FelServiceDataObject, FelManager>;

public sealed class FelServiceDataObject : ShadowDataObject;
