using Platform;

namespace Tests;

/// <summary>How a <see cref="Play"/> is started.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public bool IsDevelopment { get; init; }

    /// <summary>The main game's, which the executable runs as unless told otherwise.</summary>
    public string AppId { get; init; } = "com.dorvane.tolmar";

    /// <summary>Starts on Wednesday 4 March 2026 at noon, in the UTC zone.</summary>
    public SteppedClock Clock { get; init; } = new();

    /// <summary>Changes the new player's state before any service sees it. Not repeated at a restart.</summary>
    public Action<PlayerState>? Arrange { get; init; }

    /// <summary>Changes the content at every launch.</summary>
    public Action<Catalog>? EditContent { get; init; }

    public ServiceSettings? Settings { get; init; }

    /// <summary>Sets faults or saved files at every launch.</summary>
    public Action<LocalPlatform>? EditPlatform { get; init; }

    /// <summary>Parts of the errors that may be logged; see <see cref="Play.ExpectError"/>.</summary>
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>Whether a player who starts past the first battle still has the tutorials ahead.</summary>
    public bool WithTutorials { get; init; }
}
