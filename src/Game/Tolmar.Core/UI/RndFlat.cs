namespace UI;

/// <summary>A rounded shape of one colour. It keeps the gradient colours that it is given, but does not draw them.</summary>
public class RndFlat : RoundedRectngle
{
    public Color color;

    public Color Color
    {
        get => color;
        set => Push(ref color, value, "_Color");
    }

    public override Color StartColor { get; set; }

    public override Color EndColor { get; set; }

    public override float Saturation
    {
        set { }
    }

    public override void ApplyProps()
    {
        base.ApplyProps();
        MatInstance.SetColor("_Color", color);
    }
}

/// <summary>A flat shape whose corners differ.</summary>
public sealed class RndFlatVarying : RndFlat;
