/// <summary>What analytics remembers about the chest in a slot.</summary>
public class ChestSlotsData
{
    public int keys;
    public double beginOpening;
}
