namespace UI;

/// <summary>Opens the loading scene, which runs the start-up.</summary>
public sealed class StartLoadingScene : Component
{
    public const string SceneName = "Loading";

    public void Execute() => Scenes.Load(SceneName);
}
