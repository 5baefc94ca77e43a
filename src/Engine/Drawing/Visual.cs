namespace Engine.Drawing;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Visual : Component, ITintable
{
    private static readonly List<Visual> Shown = [];

    [Transient]
    private int slot;

    [Transient]
    private Material? ownMaterial;

    static Visual() => Statics.OnReset(Shown.Clear);

    /// <summary>Every enabled visual of the loaded scenes, in no particular order.</summary>
    public static IReadOnlyList<Visual> All => Shown;

    /// <summary>The shared materials: the first shades the visual, and later ones tint it.</summary>
    public List<Material> Materials { get; set; } = [];

    /// <summary>The first shared material. Without one, meshes are lit and everything else is blended.</summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set
        {
            if (Materials.Count > 0)
            {
                Materials.RemoveAt(0);
            }

            if (value is not null)
            {
                Materials.Insert(0, value);
            }
        }
    }

    /// <summary>Multiplies the material's colour, for this visual alone.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Among blended things, higher orders are drawn later. Adds to the material's order.</summary>
    public int Order { get; set; }

    /// <summary>Radius of the blob shadow on the floor below; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The first material, swapped on first use for a copy that only this visual has.</summary>
    public Material OwnMaterial()
    {
        if (ownMaterial is null || ownMaterial != Material)
        {
            Material = ownMaterial = Material?.Copy() ?? new Material(this is MeshView or SkinView ? Shading.Lit : Shading.Transparent);
        }

        return ownMaterial;
    }

    protected override void OnEnable()
    {
        slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < Shown.Count && Shown[slot] == this)
        {
            Shown[slot] = Shown[^1];
            Shown[slot].slot = slot;
            Shown.RemoveAt(Shown.Count - 1);
        }
    }
}
