namespace Tools;

/// <summary>How long the wording of a duration is.</summary>
public enum TimeLocalizeFormat
{
    Default,
    Short,
    Middle,
    Long,
}
