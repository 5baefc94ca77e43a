/// <summary>Gives a UI element an id that the tutorials' design tables refer to.</summary>
public class UIMarker : Component
{
    public string Id = "";
}
