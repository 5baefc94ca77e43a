namespace Tolmar.GameResources;

/// <summary>The player's resources, as the host reports them and as the journal answers.</summary>
public class State
{
    public int Energy { get; init; }
    public int Coins { get; init; }
    public int Gems { get; init; }
    public int Keys { get; init; }
    public Part[] Parts { get; init; } = [];
    public Receipt[] Receipts { get; init; } = [];

    public readonly record struct Part(string HeroName, int Value);

    public readonly record struct Receipt(string Kind, int Value);
}
