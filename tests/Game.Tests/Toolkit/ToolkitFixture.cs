using Content;
using Content.Kit;

namespace Tests.ToolkitTests;

/// <summary>A host with the game's texts and one canvas, for widgets that need no services.</summary>
public abstract class ToolkitFixture : IDisposable
{
    private readonly Node canvas;

    protected ToolkitFixture()
    {
        canvas = Ui.Canvas("Canvas", 0).Instantiate();
    }

    protected Host Host { get; } = Host.Headless(catalog: GameContent.Build());

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows a copy of the template, as screens do, and lets it start.</summary>
    protected T Show<T>(Node template)
        where T : class
    {
        var shown = template.Instantiate(canvas).GetInChildren<T>(includeInactive: true)!;
        Host.Step();
        return shown;
    }
}
