/*
 * Shows one tile per possible attempt: full, recharging or empty. OnStart matches the number of
 * tiles to the maximum, then UpdateView fills them and sets the texts, calling itself again each
 * second while an attempt is missing.
 */
namespace UI.Events;

/// <summary>The strip of hero-run attempts, with the countdown to the next one.</summary>
public class AttemptInfo : HeroRunView
{
    // The attempt that is recharging fills only this band, so that it never looks usable.
    private const float RechargeFrom = 0.3f;
    /// <summary>
    /// The band runs from 0.3 to 0.46; a normalized time of 0.5 gives 0.38.
    /// </summary>
    private const float RechargeRange = 0.16f;
    private const string attemptKey = "event.attempt_num";
    private const string remainingKey = "event.available_in";

    public Node pref = null!;
    public Node container = null!;
    public UiText text = null!;
    public UiText countDownText = null!;
    public List<AttemptItem> views = [];

    private int maxEnergy;

    protected override void OnStart()
    {
        maxEnergy = Module.EnergyMaxCount;
        while (views.Count < maxEnergy)
        {
            views.Add(pref.Instantiate(container).Require<AttemptItem>());
        }

        // Tiles are taken from the end, so those that stay keep their index.
        while (views.Count > maxEnergy)
        {
            views[^1].Node.Destroy();
            views.RemoveAt(views.Count - 1);
        }

        Follow(UpdateView);
    }

    private void UpdateView()
    {
        var (attempts, wait) = (Module.EnergyCount.Value, Module.TimeBeforeNextEnergy);
        var recharging = RechargeFrom + RechargeRange * Module.TimeBeforeNextEnergyNormalized(wait);
        foreach (var (index, view) in views.Index())
        {
            // With 2 attempts of 5, tiles 0 and 1 are full, 2 is recharging, 3 and 4 are empty.
            // With all 5, no index equals the count, so none recharges.
            view.Build(index < attempts ? 1 : index == attempts ? recharging : 0);
        }

        text.Node.Active = attempts != 0;
        text.Text = Localization.Text(attemptKey, attempts);
        countDownText.Node.Active = attempts < maxEnergy;
        countDownText.Text = Localization.Text(remainingKey, Readable(wait));
        InOneSecond(countDownText.Node.Active ? UpdateView : null);
    }
}
