/// <summary>What a trigger tells its subscribers besides its id.</summary>
public class TriggerData
{
    public string? heroName;
}
