/*
 * Describes the plain resources: coins, energy, gems, keys and hero receipts. The base class
 * builds both texts from the key prefix that each subclass passes to it, and each subclass picks
 * its own icon, larger preview and fixed pair of palette colours. None of them sets a quality.
 */
namespace Services.SharedImplementations;

/// <summary>A plain resource, whose two texts share a key prefix.</summary>
public abstract class CurrencyAttrResolver(string term) : AttrResolver
{
    /// <summary>
    /// The prefix "common.coins" reads "common.coins.name" here and "common.coins.description"
    /// below, so a new resource needs both keys.
    /// </summary>
    public override string LocalizedName => Localization.Text($"{term}.name");
    public override string LocalizedDescription => Localization.Text($"{term}.description");
}

public class CoinsAttrResolver() : CurrencyAttrResolver("common.coins")
{
    public override Sprite Icon => Sprites.coinsIcon;
    public override Sprite Preview => Sprites.coinsPreview;
    /// <summary>
    /// Replaces the default gradient, which StartColor and EndColor would otherwise return.
    /// </summary>
    protected override (Color, Color) Gradient => (Palette.coinStart, Palette.coinEnd);
}

public class EnergyAttrResolver() : CurrencyAttrResolver("common.energy")
{
    public override Sprite Icon => Sprites.energyIcon;
    public override Sprite Preview => Sprites.energyPreview;
    protected override (Color, Color) Gradient => (Palette.energyStart, Palette.energyEnd);
}

public class GemAttrResolver() : CurrencyAttrResolver("common.gems")
{
    public override Sprite Icon => Sprites.gemsIcon;
    public override Sprite Preview => Sprites.gemsPreview;
    protected override (Color, Color) Gradient => (Palette.gemStart, Palette.gemEnd);
}

public class KeyAttrResolver() : CurrencyAttrResolver("common.keys")
{
    public override Sprite Icon => Sprites.keysIcon;
    public override Sprite Preview => Sprites.keysPreview;
    protected override (Color, Color) Gradient => (Palette.keyStart, Palette.keyEnd);
}

/// <summary>
/// The text prefix is all lower case, unlike the sprite and palette names.
/// </summary>
public class HeroReceiptAttrResolver() : CurrencyAttrResolver("common.heroreceipt")
{
    public override Sprite Icon => Sprites.heroReceiptIcon;
    public override Sprite Preview => Sprites.heroReceiptPreview;
    protected override (Color, Color) Gradient => (Palette.heroReceiptStart, Palette.heroReceiptEnd);
}
