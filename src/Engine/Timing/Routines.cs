/*
 * Start runs a routine's first step at once and lists it if unfinished; Step later resumes those
 * waiting for the given phase.
 */
namespace Engine;

/// <summary>Steps the running routines in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => Statics.OnReset(Running.Clear);

    public static void Start(Routine routine)
    {
        routine.Resume(isFirstStep: true);
        if (!routine.IsDone)
        {
            Running.Add(routine);
        }
    }

    public static void Step(Wait? phase = null)
    {
        Running.RemoveAll(static routine => routine.IsDone);
        // With the count fixed beforehand, routines started during this pass wait for a later one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false } routine && routine.Phase == phase)
            {
                routine.Resume();
            }
        }
    }
}
