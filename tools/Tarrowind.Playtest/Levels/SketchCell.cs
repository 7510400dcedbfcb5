using System.Text.RegularExpressions;

namespace Tarrowind.Playtest;

/// <summary>
/// A word of a <see cref="LevelSketch"/>: codes of any layers joined by "+", each with an optional detail after ":".
/// <code>
/// .  any colour        _  hole that pieces fall through     #  hole that stops them     K  cell that starts empty
/// A  that piece        A:h A:v A:l A:t  a special           FM:0 to FM:3  the cells of a larger piece
/// I:1 O:1  a portal    SZ2:ul  walls up and left            ICE4  an ice cream's top left cell
/// JU:start  LHLR:start  LHLR:end  chutes and belts          =CHO  what the cell is refilled with
/// </code>
/// </summary>
public static partial class SketchCell
{
    /// <summary>The cell's strings, in the order of <see cref="LevelCell.Layers"/>.</summary>
    public static string[] Strings(string word)
    {
        var (ground, top, ice, transfer, barrier) = ("X", "@#0#0#", "X#0#N#", "N#0#", "N#0#");
        var (piece, special, index, creates) = ("@", "@", "0", "@");
        foreach (var part in word.Split('+'))
        {
            var (code, detail) = part.Split(':') is [var first, var second] ? (first, second) : (part, "");
            if (code is "_" or "#" or "K" or "W")
                ground = code switch { "_" => "N", "#" => "E", _ => code };
            else if (code is ['=', .. var refill])
                creates = refill;
            else if (TransferShape.ByCode.TryGetValue(code, out var shape))
                (transfer, ground) = ($"{code}#{detail switch { "start" => 1, "end" => 2, _ => 0 }}#", shape.Trigger is null ? "W" : ground);
            else if (code.StartsWith(Codes.Wall, StringComparison.Ordinal))
                top = $"{code}#0#{string.Concat("udlr".Select(edge => detail.Contains(edge) ? '1' : '0'))}#";
            else if (TopCode().IsMatch(code))
                top = $"{code}#{(detail == "" ? "0" : detail)}#0#";
            else if (BarrierCode().IsMatch(code))
                barrier = $"{code}#0#";
            else if (code.StartsWith("ICE", StringComparison.Ordinal))
                ice = $"{code}#0#N#";
            else if (code != ".")
                (piece, special, index) = (code, SpecialOf(code, detail), detail is [>= '0' and <= '9'] ? detail : "0");
        }

        return [$"{ground}#@#0#@#", top, $"{piece}#{special}#{index}#{creates}#", ice, transfer, barrier];
    }

    private static string SpecialOf(string code, string detail) =>
        code == Codes.ColourBomb ? "7" : detail switch { "h" => "1", "v" => "2", "l" => "3", "t" => "4", _ => Codes.None };

    [GeneratedRegex("^(Z|X[12]|T2?|S|I|O|bgdj[123]|top[A-Z]+)$")]
    private static partial Regex TopCode();

    [GeneratedRegex("^(FR[1-4]|CO[1-4]|PDB)$")]
    private static partial Regex BarrierCode();
}
