/*
 * Declares plain data records for the reward catalogue and the shop, with no logic of their own.
 * Texts and lists start empty instead of null, so an unfilled record can be read and looped over.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Title;

namespace Environment;

public sealed partial class GameSettings
{
    /// <summary>The names and qualities of everything a reward can name.</summary>
    public sealed class ReferenceBook
    {
        public HeroReferenceInformation[] heroes = [];
        public EquipmentReferenceInformation[] equipments = [];
        public ConsumableReferenceInformation[] consumables = [];
    }

    /// <summary>
    /// Heroes and equipment carry a quality, while consumables have just a name, so code that
    /// handles all three can't expect one everywhere.
    /// </summary>
    public sealed class HeroReferenceInformation
    {
        public string name = "";
        public Quality quality;
    }

    public sealed class EquipmentReferenceInformation
    {
        public string name = "";
        public EquipmentType type;
        public Quality quality;
    }

    public sealed class ConsumableReferenceInformation
    {
        public string name = "";
    }

    /// <summary>The heading of one shop section.</summary>
    public sealed class ShopCategorySetting
    {
        public ShopCategory category;
        public string title = "";
        public StripeTitleViewType titleType;
    }

    /// <summary>The view that shows one shop item.</summary>
    public sealed class ShopTemplateSettings
    {
        public string item = "";
        public string template = "";
        public string attributesId = "";
    }
}
