/*
 * Results that tasks return from a tick, plus Inactive for a tree that isn't playing.
 */
namespace Engine.Behaviours;

public enum TreeStatus
{
    Inactive = 0,
    Failure = 1,
    Success = 2,
    Running = 3,
}
