/// <summary>
/// Builds the key from the id, so "3" looks up world.3.name.
/// </summary>
public static class WorldFormatter
{
    private const string s_worldNamePattern = "world.{0}.name";

    public static string GetName(string worldId) => Localization.Text(s_worldNamePattern.Replace("{0}", worldId));
}
