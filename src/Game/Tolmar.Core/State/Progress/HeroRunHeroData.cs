/// <summary>One hero slot of the hero-run event.</summary>
public class HeroRunHeroData
{
    public string heroName = null!;
    public bool isAlive;
    public bool isRented;
    public long dieTimeStamp;
    public int reRollCount;
}
