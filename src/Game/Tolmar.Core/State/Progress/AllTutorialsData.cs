/// <summary>
/// Keeps tutorial progress by string key; a new state has none.
/// </summary>
public class AllTutorialsData
{
    public Dictionary<string, TutorialData> allTutorials = [];
}
