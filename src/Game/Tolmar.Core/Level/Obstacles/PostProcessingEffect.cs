/*
 * Pulses the overlay's alpha up to maxWeight on a hit, then back to minWeight in half the time.
 * Quality is read once, in OnCreate; at 1 or below the image starts disabled, and hits are ignored
 * while it is.
 */
using Combat;
using Tolmar.Common;

namespace Level;

/// <summary>Flashes an overlay when the hero is hit. Weak devices do without it.</summary>
public sealed class PostProcessingEffect : SubscribedComponent
{
    public float minWeight;
    public float maxWeight = 0.1f;
    public float duration = 0.1f;

    private UiImage img = null!;

    protected override void OnCreate()
    {
        img = Node.Require<UiImage>();
        img.Enabled = Lighting.Quality > 1;
        subscriptions.Add(Runtime.EventService.Battle.PlayerHit.Subscribe(OnPlayerHit));
    }

    private void OnPlayerHit(HitData hit)
    {
        if (img.Enabled && hit.To.Self.Get<Combatant>() is { isDie: false })
        {
            // Ends a pulse still running, so that two tweens do not pull at the same alpha.
            Tween.KillAll(img);
            img.TweenAlpha(maxWeight, duration).OnComplete(() => img.TweenAlpha(minWeight, duration / 2));
        }
    }
}
