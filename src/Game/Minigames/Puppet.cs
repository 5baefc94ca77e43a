namespace Minigames;

/// <summary>A cut-out figure: a picture on each of its bones, chosen by its skin, and an animator that moves them. It faces left.</summary>
public sealed class Puppet : Component
{
    public const string Idle = "idle";
    public const string Running = "run";
    public const string Attack = "attack";
    public const string Win = "win";

    /// <summary>The drawing orders that one step of <see cref="Order"/> spans, so that two figures never mix their pieces.</summary>
    public const int Depth = 10;

    public Animator Animator = null!;

    /// <summary>From the back to the front.</summary>
    public SpriteView[] Slots = [];

    public PuppetSkin[] Skins = [];

    /// <summary>The skin that <see cref="Initialize"/> puts on.</summary>
    public string InitialSkin = "";

    /// <summary>Raised at the moment of each blow.</summary>
    public event Action? Struck;

    public string? Playing => Animator.State()?.Name;

    public int Order
    {
        get => Slots[0].Order / Depth;
        set
        {
            for (var i = 0; i < Slots.Length; i++)
            {
                Slots[i].Order = value * Depth + i;
            }
        }
    }

    public void Initialize()
    {
        var skin = Array.Find(Skins, known => known.Name == InitialSkin)
            ?? throw new InvalidOperationException($"'{Node.Path}' has no skin '{InitialSkin}'");
        foreach (var (slot, piece) in Slots.Zip(skin.Pieces))
        {
            (slot.Sprite, slot.Size, slot.Color) = (piece.Sprite, piece.Size, piece.Tint);
            slot.Node.LocalPosition = new Vector3(piece.Centre, 0);
        }
    }

    /// <summary>Idling starts anywhere in its cycle, so that a crowd does not breathe as one.</summary>
    public void Play(string animation) => Animator.Play(animation, progress: animation == Idle ? Rng.Value : 0);

    protected override void OnCreate() => Animator.Signalled += OnSignal;

    private void OnSignal(string name)
    {
        if (name.Equals(Attack, StringComparison.OrdinalIgnoreCase))
        {
            Struck?.Invoke();
        }
    }
}
