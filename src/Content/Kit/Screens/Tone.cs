using Tolmar.UI.Common;

namespace Content.Kit;

/// <summary>One of the game's hues, and the boxes that are made from it.</summary>
/// <param name="Name">Names the hue's ribbon picture.</param>
/// <param name="Light">The top of a face.</param>
/// <param name="Main">The bottom of a face.</param>
/// <param name="Dark">A lip or a shadow.</param>
/// <param name="Slot">The button theme that the hue stands for.</param>
public sealed record Tone(string Name, Color Light, Color Main, Color Dark, ButtonThemeInternal Slot = ButtonThemeInternal.Blue) : IShared
{
    /// <summary>An outlined, rounded face: change it with <c>with</c> to make a box of your own.</summary>
    public BoxStyle Style => new(Light, Main) { Radius = 36, Outline = Theme.Outline, OutlineColor = Theme.Ink };

    public Box Button => field ??= Style with { Lip = 16, LipColor = Dark, Gloss = 0.32f };

    public Box SmallButton => field ??= Style with { Radius = 28, Lip = 11, LipColor = Dark, Gloss = 0.32f };

    /// <summary>The tile behind an icon, lit in the middle.</summary>
    public Box Card => field ??= Style with { Glow = Color.White.WithAlpha(0.4f) };

    /// <summary>A capsule, or a disc in a square.</summary>
    public Box Round => field ??= Style with { Radius = Theme.FullRadius };

    /// <summary>The filling of a bar.</summary>
    public Box Fill => field ??= new BoxStyle(Light, Main) { Radius = Theme.FullRadius };

    public Sprite Ribbon => Icons.Common($"ribbon_{Name}");
}
