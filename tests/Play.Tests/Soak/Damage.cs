namespace Tests;

/// <summary>What can happen to a file. Folders stand in for missing rights, which an administrator's test run would not feel.</summary>
public enum Damage
{
    Truncated,
    Emptied,
    Noisy,

    /// <summary>It can be read, but the new copy that would replace it cannot be made.</summary>
    Irreplaceable,

    /// <summary>It can be neither read nor written.</summary>
    Blocked,
}
