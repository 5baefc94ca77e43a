namespace Engine;

/// <summary>Something whose opacity tweens and clips can change.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>Something whose colour tweens and clips can change. Its alpha is the colour's.</summary>
public interface ITintable : IFadeable
{
    Color Color { get; set; }

    float IFadeable.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
