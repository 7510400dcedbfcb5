using System.Globalization;

namespace Tarrowind.Game;

/// <summary>Numbers to and from text, the same in every locale.</summary>
public static class Invariant
{
    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float ToFloat(this string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static string ToText<T>(this T value, string? format = null) where T : struct, IFormattable =>
        value.ToString(format, CultureInfo.InvariantCulture);
}
