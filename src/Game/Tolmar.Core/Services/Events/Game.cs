using Player;

namespace Services;

/// <summary>The channels of loading and player input.</summary>
public sealed class Game
{
    /// <summary>From 0 to 1.</summary>
    public readonly Channel<float> LoadingProgress = new();

    public readonly Channel<(bool IsLoading, LoadingProgressBar? Bar)> Loading = new();
    public readonly Channel<PlayerDirectionEventData> PlayerInputDirectionChanged = new();
}
