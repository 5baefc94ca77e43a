namespace Minigames.VuzazireTactics;

/// <summary>What the buttons of the stand-alone game do.</summary>
public sealed class UIManager : Component
{
    public void SceneLoad(string sceneName) => Scenes.Load(sceneName);

    public void Reload() => Scenes.Load(Scenes.Active.Name);

    public void Exit() => App.Quit();
}
