/*
 * Converts between the open lists of State or ResourcesChange and a fixed set of fields. Both Of
 * methods end in the same lookup by name, and ToState turns the fields back into lists. A name
 * without a field is lost on the way, and a field without an entry becomes 0, so a round trip
 * gives six parts and five receipts whatever went in.
 */
namespace Tolmar.GameResources;

/// <summary>Amounts in the endpoint's form, which knows six heroes and five kinds of receipt and has no hero receipts.</summary>
public class ValidationDataResources
{
    public int energy;
    public int coins;
    public int gems;
    public int keys;
    /// <summary>
    /// Must not start as null, because the initializer in Of fills this object instead of assigning
    /// a new one.
    /// </summary>
    public ValidationDataResourcesParts parts = new();
    public ValidationDataResourcesReceipts receipts = new();

    /// <summary>
    /// Goes through a State so that the names are matched in one place.
    /// </summary>
    public static ValidationDataResources Of(ResourcesChange change) => Of(new State
    {
        Energy = change.Energy,
        Coins = change.Coins,
        Gems = change.Gems,
        Keys = change.Keys,
        Parts = [.. change.Parts.Select(part => new State.Part(part.Key, part.Value))],
        Receipts = [.. change.Receipts.Select(receipt => new State.Receipt(receipt.Key, receipt.Value))],
    });

    public static ValidationDataResources Of(State state)
    {
        // With no match, Find returns a default struct, whose Value is 0. Calling Equals on the
        // constant name means an entry with a null HeroName simply fails to match.
        int Part(string hero) => Array.Find(state.Parts, part => hero.Equals(part.HeroName, StringComparison.OrdinalIgnoreCase)).Value;
        int Receipt(string kind) => Array.Find(state.Receipts, receipt => kind.Equals(receipt.Kind, StringComparison.OrdinalIgnoreCase)).Value;

        return new ValidationDataResources
        {
            energy = state.Energy,
            coins = state.Coins,
            gems = state.Gems,
            keys = state.Keys,
            parts =
            {
                aurielParts = Part("auriel"),
                clausParts = Part("claus"),
                hodariParts = Part("hodari"),
                ignisParts = Part("ignis"),
                mariParts = Part("mari"),
                pirateParts = Part("pirate"),
            },
            receipts =
            {
                hatReceipts = Receipt("hat"),
                medallionReceipts = Receipt("medallion"),
                pantsReceipts = Receipt("pants"),
                ringReceipts = Receipt("ring"),
                socksReceipts = Receipt("socks"),
            },
        };
    }

    /// <summary>
    /// Names come back in the spelling used here: 3 parts stored for "auriel" return as "Auriel"
    /// with 3. Keys and the other plain amounts are copied as they are.
    /// </summary>
    public State ToState() => new()
    {
        Energy = energy,
        Coins = coins,
        Gems = gems,
        Keys = keys,
        Parts =
        [
            new("Auriel", parts.aurielParts),
            new("Claus", parts.clausParts),
            new("Hodari", parts.hodariParts),
            new("Ignis", parts.ignisParts),
            new("Mari", parts.mariParts),
            new("Pirate", parts.pirateParts),
        ],
        Receipts =
        [
            new("Hat", receipts.hatReceipts),
            new("Medallion", receipts.medallionReceipts),
            new("Pants", receipts.pantsReceipts),
            new("Ring", receipts.ringReceipts),
            new("Socks", receipts.socksReceipts),
        ],
    };
}
