/*
 * Tweens read and write the material itself by value name, so everything sharing it changes too.
 */
using Engine.Tweening;

namespace Engine.Drawing;

/// <summary>Tweens of a material's named values.</summary>
public static class MaterialTweens
{
    /// <summary>
    /// An unset name reads as 0, and writing zeroes the vector's other three components.
    /// </summary>
    public static ValueTween<float> TweenFloat(this Material material, string name, float to, float duration) =>
        Tween.To(() => material.GetFloat(name), value => material.SetFloat(name, value), to, duration).SetTarget(material);

    /// <summary>
    /// "_Color" reaches the Color property, other names the stored vectors.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Material material, string name, Color to, float duration) =>
        Tween.To(() => material.GetColor(name), value => material.SetColor(name, value), to, duration).SetTarget(material);
}
