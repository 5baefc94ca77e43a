namespace Tolmar.Shadow.Runtime;

/// <summary>The base of the data that configures a service.</summary>
public class ShadowDataObject
{
    public string Id = "";
}
