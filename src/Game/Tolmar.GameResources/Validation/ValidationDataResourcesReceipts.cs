/*
 * Carries receipt counts by equipment kind in plain fields, 0 until set.
 */
namespace Tolmar.GameResources;

public class ValidationDataResourcesReceipts
{
    public int hatReceipts;
    public int medallionReceipts;
    public int pantsReceipts;
    public int ringReceipts;
    public int socksReceipts;
}
