using System.Collections;
using Tools;

namespace UI.WorldMap.CircularWidget;

/// <summary>A round hub button that counts down to a moment.</summary>
public sealed class CircularCountdown : CircularWidget
{
    /// <summary>In UTC; the default value means that there is nothing to count down to.</summary>
    public DateTime expiresAt;

    public TimeSpan totalDuration = TimeSpan.FromHours(48);

    /// <summary>In seconds.</summary>
    public int updateInterval = 60;

    public string id = "";

    private bool initialized;

    public event Action? OnExpire;

    public override void Build()
    {
        base.Build();
        initialized = true;
        if (Node.ActiveInScene)
        {
            StopAllRoutines();
            StartRoutine(CountDown());
        }
    }

    protected override void OnEnable()
    {
        if (initialized)
        {
            StartRoutine(CountDown());
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator CountDown()
    {
        while (expiresAt != default && expiresAt - Clock.UtcNow is { Ticks: >= 0 } remaining)
        {
            SetText(RemainingTimeFormatter.Format(remaining));
            SetProgressNormalized(remaining / totalDuration);
            yield return Wait.RealSeconds(updateInterval);
        }

        SetText("");
        if (expiresAt != default)
        {
            OnExpire?.Invoke();
        }
    }
}
