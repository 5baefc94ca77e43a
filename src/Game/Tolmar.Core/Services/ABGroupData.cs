namespace Services;

/// <summary>The A/B experiment the player takes part in; both texts are empty for none.</summary>
public sealed class ABGroupData
{
    public string ExperimentName = "";
    public string ExperimentCase = "";
}
