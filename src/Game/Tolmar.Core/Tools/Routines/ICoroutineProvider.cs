using System.Collections;

namespace Tools;

/// <summary>Runs frame-stepped routines for code that is not a component.</summary>
public interface ICoroutineProvider
{
    /// <summary>Null when the routine ended in its first step.</summary>
    Routine? StartCoroutine(IEnumerator routine);

    void StopCoroutine(IEnumerator routine);

    void StopCoroutine(Routine? routine);
}
