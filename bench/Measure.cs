using System.Diagnostics;

namespace Bench;

/// <summary>Times work and prints figures.</summary>
internal static class Measure
{
    private const int Rounds = 15;

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Seconds of the fastest of several runs, which is the one that other processes disturbed least.</summary>
    public static double BestSeconds(Action work) => Enumerable.Range(0, Rounds).Min(_ => Milliseconds(work)) / 1000;

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    public static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
}
