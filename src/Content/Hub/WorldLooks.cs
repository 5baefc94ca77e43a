/*
 * Holds the colours and asset names of the campaign's worlds and makes the materials and sparks
 * that draw them. Look turns a world type and four hex colours into a WorldItemView, and All lists
 * the results. Sky paints itself from the first entry through SkyOf, while Island picks shader
 * values for shown or waiting islands and for hard mode.
 */
using Content.Kit;
using Level;
using UI.WorldMap;

namespace Content.Hub;

/// <summary>How each level of the campaign looks on the hub, in order.</summary>
public static class WorldLooks
{
    /// <summary>
    /// The order matters: the selection screen places its panels by index in this array, and the
    /// first entry also supplies the default sky and that screen's hard mode sky.
    /// </summary>
    public static WorldItemView[] All => Assets.Shared(nameof(WorldLooks), () => new[]
    {
        Look(WorldType.Forest, top: 0x3d62dc, bottom: 0x79cfe8, light: 0xffffff, title: 0x4fc24a),
        Look(WorldType.Cemetery, top: 0x24204f, bottom: 0x4f8f96, light: 0xb8ffd9, title: 0x7b6fd0),
        Look(WorldType.Suburb, top: 0x7a5be0, bottom: 0xffb490, light: 0xfff0c2, title: 0xff8a5c),
        Look(WorldType.Lava, top: 0x3a1440, bottom: 0xe8603a, light: 0xffc46b, title: 0xe8434f),
        Look(WorldType.Winter, top: 0x3f5fb8, bottom: 0xaed8f5, light: 0xffffff, title: 0x59b7f0),
        Look(WorldType.Aqua, top: 0x0f5a9e, bottom: 0x4fe0c8, light: 0xd9fff6, title: 0x1fb9b0),
        Look(WorldType.Nightmare, top: 0x170d33, bottom: 0x8a2f9e, light: 0xff8ae0, title: 0x9447e8),
    });

    /// <summary>A sky for code to colour.</summary>
    public static Node Sky() => Ui.Image(null).Named("Sky").Set<UiImage>(image => image.Material = SkyOf(All[0].lineGradientBackground));

    /// <summary>
    /// Only the gradient's two ends reach the shader, so a colour stop between them would be lost.
    /// Each call makes a new material.
    /// </summary>
    public static Material SkyOf(Gradient colors) =>
        new Material(Shading.UiVerticalGradient).SetColor("_TopColor", colors.Evaluate(0)).SetColor("_BottomColor", colors.Evaluate(1));

    /// <summary>The material of an island that is shown, or of one that waits for its turn.</summary>
    public static Material Island(bool shown, bool hardMode = false) => new Material(Shading.UiSwirl)
        .SetVector("_Step", shown ? new Vector4(0.4f, 0.6f, 0, 0) : new Vector4(1, 1, 0, 0))
        .SetFloat("_TransitionProgress", hardMode ? -3 : 3);

    /// <summary>Sparks that rise over an area, the mark of hard mode.</summary>
    public static Node Embers(float width, float height, float perSecond) => Ui.Area(width, height).Named("Embers").Inactive()
        .With(new UiParticles
        {
            Colors = [Color.Hex(0xffb347), Color.Hex(0xff6a2b), Theme.Gold],
            Rate = perSecond,
            Prewarm = true,
            Lifetime = (2.5f, 4),
            Size = (8, 18),
            Speed = (70, 190),
            Direction = (70, 110),
            Spin = (-120, 120),
            Twinkles = true,
        });

    private static WorldItemView Look(WorldType type, uint top, uint bottom, uint light, uint title)
    {
        // Forest gives "forest", and so the term "world.forest.name" and the picture
        // "worlds/forest". A new world type needs both under its lower-case name.
        var id = type.ToString().ToLowerInvariant();
        // The hard mode sky ends in a red mixed with 12% of the world's own bottom colour: for
        // Forest, the red channel goes from 163 towards 121 and stops near 158.
        return new WorldItemView
        {
            Name = type.ToString(),
            nameKey = $"world.{id}.name",
            type = type,
            worldImage = Icons.Of($"worlds/{id}"),
            lineGradientBackground = new Gradient(Color.Hex(top), Color.Hex(bottom)),
            circularGradientBackground = new Gradient(Color.Hex(light, 0.5f), Color.Hex(light, 0)),
            hardModeGradient = new Gradient(Color.Hex(0x1c0a1e), Color.Lerp(Color.Hex(0xa32233), Color.Hex(bottom), 0.12f)),
            hardModeColor = Color.Hex(0xff8a80),
            titleColor = Color.Hex(title),
        };
    }
}
