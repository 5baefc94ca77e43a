/*
 * Adds a configure and unconfigure cycle to a singleton. ConfigureIfNeeded and UnconfigureIfNeeded
 * hand a StatusCycle transition to Execute, while the IEnumerator forms let another coroutine wait
 * for the same step. StatusCycle holds the status and the queues of waiting actions, and the
 * service supplies the hooks. The default OnConfiguring loads JSON into the one DataObject, so
 * code that needs the loaded values has to wait for the configured status.
 */
using System.Collections;
using Newtonsoft.Json;
using static Tolmar.Shadow.Runtime.ConfigurationStatusType;

namespace Tolmar.Shadow.Runtime;

/// <summary>A singleton with a data object, which configuring fills from JSON resources named after the service.</summary>
public abstract class ShadowService<TShadowService, TDataObject, TManager> : ShadowSingleton<TShadowService, TManager>
    where TShadowService : ShadowService<TShadowService, TDataObject, TManager>, new()
    where TDataObject : ShadowDataObject, new()
    where TManager : ShadowBehaviour, new()
{
    private const string VersionName = "Default";

    [Transient]
    private readonly StatusCycle<ConfigurationStatusType> configuration = new();

    public event Action<ConfigurationStatusType> ConfigurationStatusChangedEvent
    {
        add => configuration.Changed += value;
        remove => configuration.Changed -= value;
    }

    /// <summary>As <see cref="ConfigurationStatusChangedEvent"/>, and a new listener is told the current status at once.</summary>
    public event Action<ConfigurationStatusType> ConfigureStatusChanged
    {
        add => configuration.Follow(value);
        remove => configuration.Changed -= value;
    }

    /// <summary>
    /// The same instance is filled each time. Configuring again leaves a member at its last value
    /// when no JSON names it.
    /// </summary>
    public TDataObject DataObject { get; } = new();

    public ConfigurationStatusType ConfigurationStatus => configuration.Status;

    public bool IsConfigured => ConfigurationStatus == Configured;

    public bool IsUnconfigured => ConfigurationStatus == Unconfigured;

    /// <summary>
    /// An action enqueued here directly waits for the next transition, whereas
    /// ExecuteWithPreConfigure first checks whether the status is already reached.
    /// </summary>
    public Queue<Action> PreConfigureActions => configuration.WaitingFor(Configuring);

    public Queue<Action> PostConfigureActions => configuration.WaitingFor(Configured);

    public Queue<Action> PreUnconfigureActions => configuration.WaitingFor(Unconfiguring);

    public Queue<Action> PostUnconfigureActions => configuration.WaitingFor(Unconfigured);

    public void ConfigureIfNeeded() => Execute(ConfiguringIfNeeded());

    public void UnconfigureIfNeeded() => Execute(UnconfiguringIfNeeded());

    /// <summary>
    /// The status changes first, then OnPreConfigure and the actions waiting for Configuring run.
    /// After OnConfiguring ends, the actions waiting for Configured run before OnPostConfigure, and
    /// the status changes last, so IsConfigured is still false inside both.
    /// </summary>
    public IEnumerator ConfiguringIfNeeded() =>
        configuration.Transition(Configuring, Configured, () => OnPreConfigure(ExecutionQueue), OnConfiguring, OnPostConfigure);

    public IEnumerator UnconfiguringIfNeeded() =>
        configuration.Transition(Unconfiguring, Unconfigured, () => OnPreUnconfigure(ExecutionQueue), OnUnconfiguring, OnPostUnconfigure);

    public void ExecuteWithPreConfigure(Action? action) => configuration.At(Configuring, action);

    /// <summary>
    /// A queued action is removed as it runs, so it serves one transition and not later ones.
    /// </summary>
    public void ExecuteWithPostConfigure(Action? action) => configuration.At(Configured, action);

    public void ExecuteWithPreUnconfigure(Action? action) => configuration.At(Unconfiguring, action);

    public void ExecuteWithPostUnconfigure(Action? action) => configuration.At(Unconfigured, action);

    protected virtual void OnPreConfigure(Queue<IEnumerator> executionQueue)
    {
    }

    /// <summary>The version's values win over the service's own; a missing resource is skipped.</summary>
    protected virtual IEnumerator OnConfiguring()
    {
        var path = $"Services/{typeof(TShadowService).Name}";
        foreach (var resource in new[] { path, $"{path}/{VersionName}" })
        {
            yield return null;
            if (Assets.Load<string>(resource) is { } json)
            {
                // Replace makes a list in the JSON take the place of the one already there. By
                // default the serializer would append: [1, 2] from the service and [3] from the
                // version would give [1, 2, 3] instead of [3].
                JsonConvert.PopulateObject(json, DataObject,
                    new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace });
            }
        }
    }

    protected virtual void OnPostConfigure()
    {
    }

    protected virtual void OnPreUnconfigure(Queue<IEnumerator> executionQueue)
    {
    }

    protected virtual IEnumerator OnUnconfiguring() => Nothing();

    protected virtual void OnPostUnconfigure()
    {
    }
}
