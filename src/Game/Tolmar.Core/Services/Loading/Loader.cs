/*
 * Keeps every producer in one ordered table whose flag says whether it is finished. Execute first
 * links the steps to their producers and lists them as waiting, then loops: Process starts
 * whatever has become ready, a frame passes, and a recorded failure is thrown. RunSimpleTask moves
 * a step from in progress to complete and stores its result, which is what makes the steps after
 * it ready. All registration has to precede Execute, since the links are worked out once.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Services.Loading;

/// <summary>Runs the start-up as a graph of steps: each starts as soon as the steps that produce its inputs have finished.</summary>
public sealed class Loader
{
    // Registration order decides which producer wins and which step starts first.
    private readonly OrderedDictionary<IResolverInfo, bool> resolversComplete = [];
    private readonly HashSet<IResolverInfo> resolversInProgress = [];
    private readonly OrderedDictionary<IResolverInfo, Exception> resolverFailed = [];

    /// <summary>
    /// Lets a step take an ILoadingReport: the factory is given the asking step, so each reporter
    /// writes to that step's own entry.
    /// </summary>
    public Loader() => RegisterFactory(LoadingStatus.Factory);

    public event Action? OnStart;

    /// <summary>Never raised after a failure.</summary>
    public event Action? OnEnd;

    private IEnumerable<IDynamicResolverInfo> Steps => resolversComplete.Keys.OfType<IDynamicResolverInfo>();

    public void Register(object resolver)
    {
        // GetMethods promises no order, so the mark's Line sets it.
        var steps =
            from method in resolver.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            let mark = method.GetCustomAttribute<ResolverAttribute>()
            where mark != null
            orderby mark.Line
            select new DynamicResolverInfo(resolver, method, mark.Tag);
        foreach (var step in steps)
        {
            resolversComplete.Add(step, false);
        }
    }

    public void RegisterFactory<T>(Func<IResolverInfo, T> factory, string? tag = null) =>
        resolversComplete.Add(new FactoryResolverInfo(step => factory(step), tag, typeof(T)), true);

    /// <summary>Completes when every step has, or fails with the first failure. Steps still running then are not stopped.</summary>
    public async Task Execute()
    {
        OnStart?.Invoke();
        CalculateDeps();
        foreach (var step in Steps)
        {
            LoadingStatus.RegisterResolver(step);
        }

        while (resolversComplete.ContainsValue(false))
        {
            // Returns once the first of the newly started steps ends, or at once if none was
            // ready; slower ones go on, and the loop looks again each frame.
            await Process();
            await Frames.Next();
            if (resolverFailed.Count > 0)
            {
                ExceptionDispatchInfo.Throw(resolverFailed.GetAt(0).Value);
            }
        }

        OnEnd?.Invoke();
    }

    private void CalculateDeps()
    {
        // Gathered before any linking, so a step may depend on one registered after it.
        IResolverInfo[] candidates = [.. resolversComplete.Keys];
        foreach (var step in Steps)
        {
            step.InitArguments(candidates);
        }
    }

    private async Task Process()
    {
        var ready = Steps.Where(IsReady).ToList();
        // The list is fixed before anything starts because RunSimpleTask changes the sets that
        // IsReady reads. Each step runs at once up to its first real wait, so a synchronous one is
        // finished before the next begins.
        if (ready.Count > 0)
        {
            await Task.WhenAny(ready.ConvertAll(RunSimpleTask));
        }
        else if (resolversInProgress.Count == 0)
        {
            // Steps are left, none can start and none is running, so they wait for each other.
            throw new InvalidOperationException("Circle dependencies");
        }
    }

    private bool IsReady(IDynamicResolverInfo step) =>
        !resolversComplete[step] && !resolversInProgress.Contains(step) && step.Arguments.All(argument => argument.HasResult);

    // A failed step stays marked as running, so it is never started again.
    private async Task RunSimpleTask(IDynamicResolverInfo step)
    {
        resolversInProgress.Add(step);
        try
        {
            var result = step.InvokeResolver([.. step.Arguments.Select(argument => argument.GetResult(step))]);
            if (step.IsAsync)
            {
                var task = (Task)result!;
                await task;
                // The task has already been awaited, so reading Result cannot block. Reflection is
                // needed because its type argument is known only at run time.
                result = step.IsCalculator ? null : task.GetType().GetProperty(nameof(Task<>.Result))!.GetValue(task);
            }

            if (!step.IsCalculator)
            {
                step.SetResult(result);
            }

            resolversInProgress.Remove(step);
            resolversComplete[step] = true;
            LoadingStatus.RegisterResolverDone(step);
        }
        catch (Exception error)
        {
            LoadingStatus.RegisterResolverError(step, error);
            resolverFailed[step] = error;
        }
    }
}
