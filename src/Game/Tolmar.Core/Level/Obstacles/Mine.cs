/*
 * Turns the first accepted touch into a delayed blast. OnStart takes over the contact component's
 * damage and listens to its pass event, which starts Explode; that fires the blast, waits and
 * switches the mine off. Meanwhile Blink colours the model by CanDamage, and leaves the colour
 * alone while executing is set.
 */
using System.Collections;
using AbilitySystemNextGen;
using Tolmar.Domain;

namespace Level;

/// <summary>Blinks until the hero touches it, then explodes once. The touch itself does no harm.</summary>
public sealed class Mine : InteractiveObstacle, ObstaclesDamageSupport, IAdditionColorSupport
{
    public float executeDelay = 0.5f;
    public float reloadDelay = 3;
    public Node model = null!;
    public Material? additionColorMaterial;
    public Gradient disabledColor = null!;
    public Gradient enabledColor = null!;
    public Gradient executionColor = null!;

    private ObstacleAbilityEnemy obstacleAbilityEnemy = null!;
    private int damageValue;
    private bool executing;

    /// <summary>
    /// Cleared by the first explosion and never set again, which also makes the contact component
    /// ignore further touches.
    /// </summary>
    public bool CanDamage { get; private set; } = true;

    public Material? AdditionColor => additionColorMaterial;

    private static AbilityNextGen Blast => Runtime.ConstantGameSettings.runtimeAbilities.mineEnchantment;

    protected override void OnStart()
    {
        // The old damage is read before zero is written, and Blast deals it later. This must come
        // after the contact's OnCreate, which would replace a zero with the level's damage.
        var contact = Node.Require<ObstacleCollisionDamage>();
        (damageValue, contact.damage) = (contact.damage, 0);
        contact.OnCollisionPass += _ => StartRoutine(Explode());
        Blast.delayExecutionModule = Blast.delayExecutionModule with { lifeTime = executeDelay, gradient = executionColor };
        obstacleAbilityEnemy = new ObstacleAbilityEnemy(Node);
        // With no material assigned, the mine tints a copy of its own, so blinking does not
        // recolour the shared one.
        if (additionColorMaterial is null)
        {
            var tint = additionColorMaterial = Runtime.ConstantGameSettings.gameObjects.additiveColor!.Copy();
            SetAdditiveColor(new Color(1, 1, 1, 0));
            model.GetAllInChildren<Visual>(includeInactive: true).ForEach(visual => visual.Materials.Add(tint));
        }
    }

    protected override void InternalOnActivate()
    {
        model.Active = true;
        StartRoutine(Blink());
    }

    protected override void InternalOnDeactivate()
    {
        base.InternalOnDeactivate();
        model.Active = false;
    }

    private void SetAdditiveColor(Color color) => additionColorMaterial?.SetColor(Material.TintName, color);

    private IEnumerator Blink()
    {
        // The remainder keeps the phase below 1, so the gradient repeats each second: 0.98 plus a
        // frame of 0.05 gives 0.03.
        for (var phase = 0f; ; phase = (phase + Time.Delta) % 1)
        {
            if (!executing)
            {
                SetAdditiveColor((CanDamage ? enabledColor : disabledColor).Evaluate(phase));
            }

            yield return null;
        }
    }

    private IEnumerator Explode()
    {
        (executing, CanDamage) = (true, false);
        OnCharge();
        Blast.Execute(new AbilityContext(Blast).WithDamage(new DamageValue(damageValue, Element.None)), Runtime.AbilityEnvironment, obstacleAbilityEnemy);
        // The model stays until slightly after the delay, 0.65 seconds by default. Deactivate
        // comes last because it stops all routines, this one included.
        yield return Wait.Seconds(executeDelay + 0.15f);
        executing = false;
        Deactivate();
    }
}
