/// <summary>The payload of a trigger.</summary>
public class TriggerData
{
    public string? heroName;
}
