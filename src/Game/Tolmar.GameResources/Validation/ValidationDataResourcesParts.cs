/*
 * Carries separate part counts in plain public fields, each 0 until set.
 */
namespace Tolmar.GameResources;

public class ValidationDataResourcesParts
{
    public int aurielParts;
    public int clausParts;
    public int hodariParts;
    public int ignisParts;
    public int mariParts;
    public int pirateParts;
}
