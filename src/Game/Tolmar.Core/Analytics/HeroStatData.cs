/// <summary>One hero as the analytics' user properties see it.</summary>
public sealed class HeroStatData(string name, int level, int rating, int piecesCount)
{
    public string name = name;
    public int level = level;
    public int rating = rating;
    public int piecesCount = piecesCount;

    public override string ToString() => DataReader.Serialize(this);
}
