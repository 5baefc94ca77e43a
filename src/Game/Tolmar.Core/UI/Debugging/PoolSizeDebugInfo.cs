using Develop;

namespace UI;

/// <summary>Lists the object pools in the label of its node.</summary>
public sealed class PoolSizeDebugInfo : RemoveOnProduction
{
    private const int RefreshFrames = 150;

    private UiText text = null!;

    protected override void OnCreate()
    {
        text = Node.Require<UiText>();
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (Time.Frame % RefreshFrames == 0 || text.Text == "")
        {
            text.Text = PoolReport.Build();
        }
    }
}
