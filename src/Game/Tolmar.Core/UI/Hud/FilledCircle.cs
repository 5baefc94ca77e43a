using Tools;

namespace UI;

/// <summary>One warning circle on the ground, stretched along z as the map's cells are.</summary>
public sealed class FilledCircle : Component
{
    private const float Height = 0.15f;
    private const int OrderSteps = 6;

    private static int queueIndex;

    public int id;
    public bool inside;
    public Vector3 center;
    public float radius;
    public float fill;
    public Material material = null!;
    public Material materialInside = null!;

    private Material? mat;

    static FilledCircle() => Statics.OnReset(() => queueIndex = 0);

    internal void Follow()
    {
        Node.SetPose(center with { Y = Height }, Quaternion.Identity);
        Node.LocalScale = new Vector3(2 * radius, 1, 2 * radius * Constants.ZSizeMultiplicator);
        mat?.SetVector("_Center", new Vector4(center.Flat, 0)).SetFloat("_Radius", radius).SetFloat("_Fill", fill);
    }

    protected override void OnStart()
    {
        // Neighbouring circles get different orders, so that they do not flicker where they overlap.
        queueIndex = (queueIndex + 1) % OrderSteps;
        mat = (inside ? materialInside : material).Copy();
        mat.Order += queueIndex;
        foreach (var view in Node.GetAll<MeshView>())
        {
            view.Materials.Add(mat);
        }

        Follow();
    }

    protected override void OnFrame() => Follow();

    protected override void OnDestroy() => CircleOnTerrainController.Forget(id);
}
