using Content.Heroes;
using Content.Kit;
using Environment;
using Tolmar.Fel.Runtime;
using Tolmar.MobilePlanarReflection;

namespace Content.Effects;

/// <summary>The views of the two extra render layers, the materials to warm up, and a stage that shows the planar reflection.</summary>
public static class RenderLayerContent
{
    public const string ReflectionScene = "Reflection";

    public static void Register(Catalog catalog) => catalog
        .Add(nameof(FelOverlayView), () => LayerView(new FelOverlayView(), FelConstants.FelOverlayLayer, order: 2))
        .Add(nameof(FelBufferView), () => LayerView(new FelBufferView(), FelConstants.FelBufferLayer, order: 1))
        .Amend<ConstantGameSettings>(settings => settings.prewarmShaderCollections = [BattleShaders()]);

    /// <summary>A round mirror lying flat. It shows what is on the layers "UI_3D" and "MPR_Buffer".</summary>
    public static Node Mirror(Paint paint, double diameter) => new Sculpt().Disc(Paint.White, 0, diameter, sides: 32)
        .ToNode("Mirror", new Material(Shading.Reflection, paint)).With(new MobilePlanarReflection { BlurredReflection = true });

    /// <summary>One material for each way of drawing that every battle uses: solid, textured and blended.</summary>
    private static ShaderCollection BattleShaders() => new()
    {
        Materials =
        [
            Materials.Scenery,
            new Material().SetTexture(Material.MainTextureName, Texture.Paint(6, 6, _ => Color.White, repeats: true, smooth: false)),
            Materials.Blended,
        ],
    };

    private static Node LayerView(Component view, int mask, int order) => new Node(view.GetType().Name).With(view)
        .WithChildren(new Node("Camera").With(new Camera { Mask = mask, Order = order, ClearsBackground = false }, new FelBufferCameraHelper()))
        .OnLayer(BitOperations.Log2((uint)mask));

    /// <summary>A hero standing on a mirror, for the development scene <see cref="ReflectionScene"/>.</summary>
    public static IEnumerable<Node> ReflectionStage() =>
    [
        new Node("Camera") { Tag = Camera.MainTag }.Posed((0, 5, -11), (24, 0, 0))
            .With(new Camera { Orthographic = false, Background = Paint.Ink }),
        HeroModels.Menu("Ignis").Posed(0, (0, 165, 0)).OnLayer(MobilePlanarReflection.Ui3dLayerName),
        Mirror(0x4f8fe0, 8),
    ];
}
