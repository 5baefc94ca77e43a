namespace Engine.Navigation;

/// <summary>Gives the ground inside a box another area.</summary>
public sealed class NavModifierVolume : NavModifierBase
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public NavSource Source => NavSource.ModifierBox(Node.ToWorldPoint(Center), Node.Rotation, Size * Vector3.Abs(Node.WorldScale), Area);
}
