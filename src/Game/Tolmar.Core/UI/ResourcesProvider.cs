/// <summary>The icons of achievements, and a few effect templates that several features share.</summary>
public sealed class ResourcesProvider : Asset
{
    public List<Sprite> achievementsIcons = [];
    public Node coinsShadows = null!;
    public Node luckySpinPrefab = null!;
    public Node CoinsDropFXOriginal = null!;
    public Node PlayerSpawnFXOriginal = null!;

    public Sprite? GetAchievementIcon(string id) => achievementsIcons.Find(icon => icon.Name == id);

    public string[] GetAchievementIconNames() => [.. achievementsIcons.Select(icon => icon.Name)];
}
