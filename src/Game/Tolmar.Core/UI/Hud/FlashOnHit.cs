/*
 * Gives an enemy its own copy of the hit material at its first hit and reuses that copy for later
 * ones. A hit only queues the material with age 0; OnFrame then drives its power up and down and
 * drops finished flashes.
 */
using Combat;
using Services;

namespace UI;

/// <summary>Flashes every enemy that is hit, through an extra material on its visuals.</summary>
public sealed class FlashOnHit : Component
{
    private const string Power = "Power";

    public Material hitEffectMaterial = null!;
    public float flashSpeed = 0.2f;

    private readonly Dictionary<Node, Material> modelRendersCache = [];
    private readonly List<(Material Material, float Age)> flashing = [];
    private Subscription? subscription;

    protected override void OnCreate() => subscription = Runtime.EventService.Battle.EnemyHit.Subscribe(OnEnemyHit);

    protected override void OnDestroy() => subscription?.Dispose();

    protected override void OnFrame()
    {
        for (var i = flashing.Count - 1; i >= 0; i--)
        {
            var (material, age) = (flashing[i].Material, flashing[i].Age + Time.Delta);
            // With flashSpeed 0.2 each half lasts 0.1 s: age 0.05 gives power 0.75 on the way up,
            // age 0.15 gives 0.25 on the way down.
            var phase = age / (flashSpeed / 2);
            material.SetFloat(Power, phase < 1 ? Ease.OutQuad.At(phase) : 1 - Ease.OutQuad.At(phase - 1));
            flashing[i] = (material, age);
        }

        // A flash that has not aged yet also has power 0, so the age test keeps it from being
        // dropped before it starts.
        flashing.RemoveAll(static flash => flash is { Age: > 0 } && flash.Material.GetFloat(Power) <= 0);
    }

    private void OnEnemyHit(HitData hit)
    {
        var enemy = hit.To.Self;
        if (!modelRendersCache.TryGetValue(enemy, out var material))
        {
            modelRendersCache[enemy] = material = hitEffectMaterial.Copy();
            foreach (var visual in enemy.GetAllInChildren<Visual>().Where(visual => visual.Node.Tag != "FX"))
            {
                visual.Materials.Add(material);
            }
        }

        flashing.Add((material, 0));
    }
}
