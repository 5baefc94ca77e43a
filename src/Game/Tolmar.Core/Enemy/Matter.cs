namespace Enemy;

/// <summary>What a body is made of, for the look and sound of hits on it.</summary>
public enum Matter
{
    NotSet,
    Flesh,
    Ghost,
    Metal,
    Rock,
    Wood,
}
