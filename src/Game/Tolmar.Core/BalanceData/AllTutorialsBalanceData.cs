/// <summary>Every tutorial, by id.</summary>
public sealed class AllTutorialsBalanceData
{
    public Dictionary<string, TutorialBalanceData> tutorialsBalanceData = [];
}
