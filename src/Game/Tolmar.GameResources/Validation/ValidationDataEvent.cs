/*
 * Holds the event part of a record, filled by ValidationData.Of.
 */
namespace Tolmar.GameResources;

public class ValidationDataEvent
{
    public string id = "";
    public string type = "";
    public ValidationDataEventResourceChange resourceChange = new();
}
