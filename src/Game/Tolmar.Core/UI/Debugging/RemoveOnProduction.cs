namespace UI;

/// <summary>Destroys its node unless the debug flag is on.</summary>
public class RemoveOnProduction : Component
{
    protected override void OnCreate()
    {
        if (!Runtime.ConstantGameSettings.isDebug)
        {
            Node.Destroy();
        }
    }
}
