using Tolmar.Common;
using Tools;
using Utils;

namespace UI.Events;

/// <summary>The base of the hero run's views: none holds a rule, each reads the module and redraws when it changes.</summary>
public abstract class HeroRunView : SubscribedComponent
{
    private IDisposable? timer;

    protected static HeroRunModule Module => GameServices.Instance.gameEventsModule.HeroRunModule;

    /// <summary>The dealing is over: slots can be selected, and a battle started.</summary>
    protected static bool IsSetFixed => Module.EventStarted || Module.HeroSetConfirmed;

    /// <summary>Empty for a span that has run out.</summary>
    public static string Readable(TimeSpan span) => span.GetReadableDuration() ?? "";

    /// <summary>Redraws now, and on every change of the attempts, the selection or the heroes.</summary>
    protected void Follow(Action redraw)
    {
        var module = Module;
        void OnSelected(int slot) => redraw();

        module.OnSelectedHeroChange += OnSelected;
        module.OnGameStart += redraw;
        module.OnRevive += redraw;
        module.OnRent += redraw;
        module.OnHeroSetConfirm += redraw;
        subscriptions.Add(new Unsubcriber(() =>
        {
            module.OnSelectedHeroChange -= OnSelected;
            module.OnGameStart -= redraw;
            module.OnRevive -= redraw;
            module.OnRent -= redraw;
            module.OnHeroSetConfirm -= redraw;
        }));
        subscriptions.Add(module.OnRoll.Subscribe(redraw));
        subscriptions.Add(module.EnergyCount.Subscribe(_ => redraw(), false));
        subscriptions.Add(module.IsEventActive.Subscribe(_ => redraw(), false));
        module.heroModels.ForEach(hero => subscriptions.Add(hero.IsAlive.Subscribe(_ => redraw(), false)));
        redraw();
    }

    /// <summary>Sets the view's one timer, which also runs while a popup stops the game.</summary>
    protected void InOneSecond(Action? action)
    {
        timer?.Dispose();
        timer = action == null ? null : Scheduler.AfterGameTime(action, 1, unscaled: true);
    }

    protected override void OnDestroy()
    {
        InOneSecond(null);
        base.OnDestroy();
    }
}
