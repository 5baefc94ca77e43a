namespace Content.Debugging;

/// <summary>Runs a sandbox's set-up once its scene is alive, for what only the game's services can build.</summary>
internal sealed class OnStarted(Action setUp) : Component
{
    protected override void OnStart() => setUp();
}
