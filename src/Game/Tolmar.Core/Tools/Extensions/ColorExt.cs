/*
 * Offers a colour's own WithAlpha as a plain static call.
 */
namespace Tools;

public static class ColorExt
{
    public static Color WithAlpha(Color color, float a) => color.WithAlpha(a);
}
