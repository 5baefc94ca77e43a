using System.Runtime.Intrinsics;

namespace Desktop.Rendering;

/// <summary>A corner ready to draw: a world position, texture coordinates and a lit colour with premultiplied alpha.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector2 UV, uint Color)
{
    public const int Stride = 24;

    public static uint Pack(Vector4 color)
    {
        var scaled = Vector128.MinNative(Vector128.MaxNative(color.AsVector128(), Vector128<float>.Zero), Vector128<float>.One) * 255.5f;
        var bytes = Vector128.ConvertToInt32Native(scaled).AsByte();
        return Vector128.Shuffle(bytes, Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)).AsUInt32().ToScalar();
    }

    /// <summary>Premultiplies a colour. With no alpha left it covers nothing, which is how one batch both blends and adds.</summary>
    public static uint Blend(Vector4 color, bool additive = false) => Pack((color * color.W) with { W = additive ? 0 : color.W });
}
