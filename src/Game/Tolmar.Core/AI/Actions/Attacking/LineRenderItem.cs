namespace AI.Actions;

/// <summary>One segment of a telegraph line, and the segment after its bounce.</summary>
public sealed record LineRenderItem(LineView lineRenderer, LineRenderItem? child)
{
    /// <summary>Hides this segment and all after it.</summary>
    public void Hide()
    {
        lineRenderer.Enabled = false;
        child?.Hide();
    }

    /// <summary>Destroys this segment and all after it.</summary>
    public void DestroyGameObject()
    {
        lineRenderer.Node.Destroy();
        child?.DestroyGameObject();
    }
}
