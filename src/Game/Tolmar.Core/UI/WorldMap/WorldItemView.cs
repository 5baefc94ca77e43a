using Level;

namespace UI.WorldMap;

/// <summary>How one level looks on the hub: its island, its name and its sky.</summary>
public sealed class WorldItemView : Asset
{
    public string nameKey = "";
    public WorldType type;
    public Sprite worldImage = null!;

    /// <summary>The sky, from its top at 0 to its bottom at 1.</summary>
    public Engine.Gradient lineGradientBackground = null!;

    /// <summary>The light behind the island, from its middle at 0.</summary>
    public Engine.Gradient circularGradientBackground = null!;

    public Engine.Gradient hardModeGradient = null!;
    public Color hardModeColor;
    public Color titleColor;

    /// <summary>The art of the world with that index, if there is any.</summary>
    public static WorldItemView? At(int index) => Runtime.ConstantGameSettings.gameObjects.newWorlds.ElementAtOrDefault(index);

    public string Title(int index) => $"{index + 1}. {Localization.Text(nameKey)}";

    public Engine.Gradient Sky => Runtime.PlayerState.hardMode.active ? hardModeGradient : lineGradientBackground;

    /// <summary>Blends a material with a top and a bottom colour into this world's sky.</summary>
    public void BlendSky(Material sky, float duration)
    {
        Tween.KillAll(sky);
        sky.TweenColor("_TopColor", Sky.Evaluate(0), duration);
        sky.TweenColor("_BottomColor", Sky.Evaluate(1), duration);
    }
}
