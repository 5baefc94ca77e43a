namespace Engine.Drawing;

/// <summary>A way of shading and its named values. Materials are shared: copy one before changing it for one user.</summary>
public sealed class Material : Asset, ITintable
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";
    public const string TintName = "AdditiveColor";

    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly Dictionary<string, Vector2> textureScales = [];
    private readonly HashSet<string> keywords = [];

    public Material(Shading shading = Shading.Lit)
    {
        Shading = shading;
    }

    public Material(Shading shading, Color color)
        : this(shading)
    {
        Color = color;
    }

    public Shading Shading { get; set; }

    /// <summary>The value "_Color".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The texture "_MainTex".</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Width of the ink line around a lit mesh, in world units; 0 for none.</summary>
    public float Outline { get; set; }

    /// <summary>Among blended things, higher orders are drawn later.</summary>
    public int Order { get; set; }

    public bool Has(string name) => name == ColorName ? Shading is not (Shading.Tint or Shading.Flash) : values.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0) => values.TryGetValue(name, out var value) ? value.X : fallback;

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public Material SetVector(string name, Vector4 value)
    {
        values[name] = value;
        return this;
    }

    public Color GetColor(string name) => name == ColorName ? Color : Color.From(GetVector(name));

    public Material SetColor(string name, Color value)
    {
        if (name != ColorName)
        {
            return SetVector(name, value.ToVector());
        }

        Color = value;
        return this;
    }

    public Texture? GetTexture(string name) => name == MainTextureName ? MainTexture : textures.GetValueOrDefault(name);

    public Material SetTexture(string name, Texture? texture)
    {
        if (name == MainTextureName)
        {
            MainTexture = texture;
        }
        else
        {
            textures[name] = texture;
        }

        return this;
    }

    /// <summary>How many times the named texture repeats over texture coordinates 0 to 1.</summary>
    public Vector2 GetTextureScale(string name) => textureScales.GetValueOrDefault(name, Vector2.One);

    public Material SetTextureScale(string name, Vector2 scale)
    {
        textureScales[name] = scale;
        return this;
    }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on) => _ = on ? keywords.Add(keyword) : keywords.Remove(keyword);
}
