/*
 * Creates a pool for each template in two preset lists, one step per list, both working on the
 * same SOContext. InitPool skips templates that already have a pool, so the lists may overlap.
 */
using Environment;
using Tools;
using Tools.ObjectPool;

namespace Services.Loading.Resolver;

/// <summary>Fills the object pools, a few in each frame, so that the first battle does not have to.</summary>
public sealed class PoolsInitialization
{
    private const int PoolsPerFrame = 5;

    [Resolver]
    public Task DefaultPoolInitialization(ILoadingReport reporter, SOContext context, ConstantGameSettings settings) =>
        InitPool(reporter, context, settings.prewarmObjectPools);

    [Resolver]
    public Task SharedPoolInitialization(ILoadingReport reporter, SOContext context, IPlayModeSettings playMode) =>
        InitPool(reporter, context, playMode.SharedPoolPresets);

    private static async Task InitPool(ILoadingReport reporter, SOContext context, PoolPreset[] presets)
    {
        var templates = presets.SelectMany(preset => preset.objects).ToList();
        // The filter is lazy: it checks each template when its turn comes, and so notices pools
        // made meanwhile by the other step.
        foreach (var (index, template) in templates.Index().Where(entry => !context.IsPoolExists(entry.Item)))
        {
            context.GetPool(template, PoolPreset.DefaultSize);
            // With 12 new templates it pauses after indexes 0, 5 and 10, reporting 0, 0.42 and
            // 0.83.
            if (index % PoolsPerFrame == 0)
            {
                await Frames.Next();
                reporter.Report((float)index / templates.Count);
            }
        }

        reporter.Report(1);
    }
}
