namespace Tolmar.Battle;

/// <summary>One hero sheet. Level row i describes level i + 1; rating row 0 is the price of opening the hero.</summary>
public struct CharacterData
{
    public string name;
    public CharacterLevel[] levels;
    public CharacterRating[] ratings;
}

/// <summary>The stats of a hero at one level and the price of reaching it.</summary>
public struct CharacterLevel
{
    public int[] healthByRating;
    public int[] damageByRating;
    public float criticalPower;
    public float criticalChance;
    public float missChance;
    public float movementSpeed;
    public int coinsNeed;
    public int receiptNeed;
    public int ratingNeed;
}

/// <summary>The price of reaching one rating.</summary>
public struct CharacterRating
{
    public int heroPartsNeed;
    public int coinsToRatingUp;
}
