namespace Tarrowind.Engine;

/// <summary>
/// The order of mixed left-to-right and right-to-left text: the Unicode bidirectional algorithm, without explicit
/// embeddings and bracket pairs. A character with an odd level runs from right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>The level of each character of a paragraph, whose first letter sets its direction.</summary>
    public static int[] Levels(string text)
    {
        var kinds = text.Select(KindOf).ToArray();
        var paragraph = kinds.FirstOrDefault(kind => kind is Kind.Left or Kind.Right, Kind.Left);
        ResolveNumbers(text, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        return Array.ConvertAll(kinds, kind => kind switch
        {
            Kind.Right => 1,
            Kind.Left when paragraph == Kind.Left => 0,
            _ => 2,
        });
    }

    /// <summary>Puts the runs of one line, given in reading order, in their order from left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;

                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static Kind KindOf(char c) => c switch
    {
        _ when char.IsDigit(c) => Kind.Number,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
        _ => char.IsLetter(c) ? Kind.Left : Kind.Neutral,
    };

    /// <summary>Keeps "1,000", "3/5", "+5" and "50%" whole, and joins a number to a left-to-right word before it.</summary>
    private static void ResolveNumbers(string text, Kind[] kinds, Kind lastLetter)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var (after, before) = (i > 0 && char.IsDigit(text[i - 1]), i + 1 < text.Length && char.IsDigit(text[i + 1]));
            var inNumber = kinds[i] == Kind.Number || text[i] switch
            {
                '.' or ',' or ':' or '/' => after && before,
                '+' or '-' or '×' or '%' or '$' or '¥' or '€' or '#' => after || before,
                _ => false,
            };
            if (inNumber)
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            else if (kinds[i] != Kind.Neutral)
                lastLetter = kinds[i];
        }
    }

    /// <summary>Blanks and punctuation follow the text on their two sides where that agrees, and else the paragraph.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;

            Array.Fill(kinds, Side(start - 1) == Side(end) ? Side(end) : paragraph, start, end - start);
            start = end;
        }

        Kind Side(int i) => i < 0 || i >= kinds.Length ? paragraph : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
    }
}
