using System.Globalization;

namespace Tarrowind.Game;

/// <summary>Reads the parts of a host's message, and refuses the message when they are not as they should be.</summary>
internal static class MessageText
{
    public static string[] Fields(this string text, char separator, int least) =>
        text.Split(separator) is var fields && fields.Length >= least
            ? fields
            : throw new MessageRefusedException($"it needs {least} fields, separated by \"{separator}\"");

    public static int Number(this string text, int least = 0, int most = int.MaxValue) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new MessageRefusedException($"it needs a number from {least} to {most}");

    public static bool Truth(this string text) =>
        bool.TryParse(text, out var truth) ? truth : throw new MessageRefusedException("it needs \"true\" or \"false\"");
}
