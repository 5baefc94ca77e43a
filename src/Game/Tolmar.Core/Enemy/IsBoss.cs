namespace Enemy;

/// <summary>The rank that a definition gives its enemy.</summary>
public enum IsBoss
{
    /// <summary>Whatever the template is marked as.</summary>
    Default,
    Boss,
    Simple,
    Epic,
}
