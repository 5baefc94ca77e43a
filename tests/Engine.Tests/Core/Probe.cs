/*
 * Turns component callbacks into text, so that tests can compare their order. Probes given the
 * same Journal mix their lines in the order of the calls, and Take hands the lines over and
 * forgets them.
 */
namespace Tests.CoreTests;

/// <summary>Writes each of its callbacks into a shared journal.</summary>
internal sealed class Probe : Component
{
    public Journal journal = new();
    public bool failsEachFrame;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame()
    {
        // Noted before the throw, so a failing frame still leaves its line.
        Note("frame");
        if (failsEachFrame)
        {
            throw new InvalidOperationException("boom");
        }
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback) => journal.Add($"{Node.Name}.{callback}");
}

/// <summary>
/// IShared keeps a copied probe writing into its template's journal.
/// </summary>
internal sealed class Journal : IShared
{
    private readonly List<string> lines = [];

    public void Add(string line) => lines.Add(line);

    /// <summary>What was written since the last call.</summary>
    public string Take()
    {
        var text = string.Join(' ', lines);
        lines.Clear();
        return text;
    }
}
