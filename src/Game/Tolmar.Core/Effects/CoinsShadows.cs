/// <summary>Keeps one shadow particle under each coin of the tracked bursts, as far as its emitter's capacity goes.</summary>
public sealed class CoinsShadows : Component, IDisposable
{
    private readonly List<CoinFX> m_fxes = [];
    private Particles m_particleSystem = null!;

    public void Add(CoinFX burst) => m_fxes.Add(burst);

    public void Remove(CoinFX burst) => m_fxes.Remove(burst);

    public void Dispose() => m_fxes.Clear();

    protected override void OnCreate() => m_particleSystem = Node.Require<Particles>();

    protected override void OnDisable() => m_particleSystem.Clear();

    protected override void OnLateFrame()
    {
        var needed = 0;
        foreach (var burst in m_fxes)
        {
            needed += burst.Coins.Length;
        }

        m_particleSystem.Clear(withChildren: false);
        // The shadows are rebuilt each frame, so coins that vanished leave none behind.
        m_particleSystem.Emit(needed);
        var shadows = m_particleSystem.Live;
        var placed = 0;
        foreach (var burst in m_fxes)
        {
            // With room for 50 shadows and bursts of 9 and 60 coins, the first gets 9, the second
            // 41, and 19 coins go without.
            foreach (ref var coin in burst.Coins[..Math.Min(burst.Coins.Length, shadows.Length - placed)])
            {
                shadows[placed].Position = CoinFX.OnFloor(coin);
                // The sign is 1 for a visible coin and 0 for a collected one, whose shadow thus
                // shrinks to nothing.
                shadows[placed++].Size *= MathF.Sign(coin.Size);
            }
        }
    }
}
