/// <summary>
/// Holds the revives left by gems, by ads and as a sum.
/// </summary>
public class RevivesLeftData
{
    public int gemRevivesLeft;
    public int adRevivesLeft;
    public int sumRevivesLeft;
}
