/*
 * Condenses frame-rate samples into one summary and joins several summaries into another.
 */
namespace Services;

/// <summary>A summary of frame-rate samples, in frames per second.</summary>
public readonly record struct ReportValue(float Min, float Max, float Mean, float Percent1, float Percent95, float Percent99)
{
    public static ReportValue FromSamples(IEnumerable<float> samples)
    {
        // The ascending order puts the extremes at the ends and is what Percentile relies on. At
        // least one sample is required, since an empty input throws on the first index.
        float[] sorted = [.. samples.Order()];
        return new(sorted[0], sorted[^1], sorted.Average(), Percentile(sorted, 0.01f), Percentile(sorted, 0.95f), Percentile(sorted, 0.99f));
    }

    /// <summary>
    /// The extremes stay exact, but the rest are unweighted averages, so a summary of 10 samples
    /// counts as much as one of 100.
    /// </summary>
    public static ReportValue Merge(params ReportValue[] reports) => new(
        reports.Min(report => report.Min),
        reports.Max(report => report.Max),
        reports.Average(report => report.Mean),
        reports.Average(report => report.Percent1),
        reports.Average(report => report.Percent95),
        reports.Average(report => report.Percent99));

    public override string ToString() => $"{Min:F0}/{Mean:F0}/{Max:F0}[1%-{Percent1:F0}/95%-{Percent95:F0}/99%-{Percent99:F0}]";

    // The inclusive rule of spreadsheets.
    private static float Percentile(float[] sorted, float fraction)
    {
        // Five samples at 0.95 give position 3.8, which lies 0.8 of the way from the fourth value
        // to the fifth.
        var position = (sorted.Length - 1) * fraction;
        var below = (int)position;
        return float.Lerp(sorted[below], sorted[Math.Min(below + 1, sorted.Length - 1)], position - below);
    }
}
