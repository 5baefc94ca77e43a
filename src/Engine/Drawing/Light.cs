namespace Engine.Drawing;

/// <summary>A sun shining along its node's forward direction. A camera that finds none lights its view from over its left shoulder.</summary>
public sealed class Light : Component
{
    public static readonly Color Warm = new(1.16f, 1.12f, 1.02f);
    public static readonly Color Cool = new(0.63f, 0.61f, 0.79f);

    private static readonly List<Light> Shining = [];

    static Light() => Statics.OnReset(Shining.Clear);

    /// <summary>The enabled lights, oldest first.</summary>
    public static IReadOnlyList<Light> All => Shining;

    /// <summary>What faces turned to the light are multiplied by.</summary>
    public Color Color { get; set; } = Warm;

    /// <summary>What faces turned away are multiplied by.</summary>
    public Color Shade { get; set; } = Cool;

    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
