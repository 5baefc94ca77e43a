namespace Tolmar.Common;

/// <summary>How far the player has come, as the ability offers need it. Every index counts from 0.</summary>
public interface IGamePlayProgress
{
    int UnlockWorldIndex { get; }

    int CurrentWorldIndex { get; }

    int CurrentWorldAttemptIndex { get; }

    bool IsFirstRunInDay { get; }

    bool IsFirstRunCurrentWorld { get; }
}
