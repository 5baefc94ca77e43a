namespace Services;

/// <summary>What the server says about this account; the game only reads it.</summary>
public class PrivateUserState
{
    /// <summary>The account may use the development tools.</summary>
    public bool is_debug;

    public int league;
}
