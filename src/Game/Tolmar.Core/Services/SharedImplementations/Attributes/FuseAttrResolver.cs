/*
 * Shows fuse material, whose icon and colours both follow its quality.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Services.SharedImplementations;

public class FuseAttrResolver : AttrResolver
{
    /// <summary>
    /// Falling back to Common here is what lets Icon read the quality without a null check.
    /// </summary>
    public FuseAttrResolver(Quality? quality) => GetQuality = quality ?? Quality.Common;

    public override Sprite? Icon => Sprites.GetFuseResourceIconByQuality(GetQuality!.Value);
    public override string LocalizedName => Localization.Text("common.fuse_material");
    protected override (Color, Color) Gradient => QualityGradient;
}
