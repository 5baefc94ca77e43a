/// <summary>Lets a popup switch the battle's lights off while it shows a figure of its own.</summary>
public class LightController : Component
{
    public List<Light> Light = [];

    public static void Enable() => SetAll(true);

    public static void Disable() => SetAll(false);

    public void SetState(bool state)
    {
        foreach (var light in Light.Where(light => light.IsAlive()))
        {
            light.Node.Active = state;
        }
    }

    private static void SetAll(bool state)
    {
        foreach (var controller in Scenes.FindAll<LightController>().ToList())
        {
            controller.SetState(state);
        }
    }
}
