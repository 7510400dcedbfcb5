namespace Tarrowind.Engine;

/// <summary>Where a line may end: after a blank or a hyphen, and between Chinese or Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.!?:;)]%…、。，．！？：；）」』】》〉”’～ー・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([（「『【《〈“‘";

    public static bool AllowedBefore(string text, int index)
    {
        var (last, first) = (text[index - 1], text[index]);
        if (first == ' ' || NeverFirst.Contains(first) || NeverLast.Contains(last) || ContinuesJapaneseWord(last, first))
            return false;

        if (last == ' ')
            return !EndsInLoneRussianLetter(text.AsSpan(0, index - 1));

        return (last == '-' && char.IsLetter(first)) || IsUnspaced(last) || IsUnspaced(first);
    }

    // A preposition or conjunction of one letter stays with the word after it.
    private static bool EndsInLoneRussianLetter(ReadOnlySpan<char> text) =>
        text[(text.LastIndexOf(' ') + 1)..] is [>= 'А' and <= 'я'];

    // A run of katakana is one word, and hiragana mostly ends the word before it.
    private static bool ContinuesJapaneseWord(char last, char next) =>
        next is >= 'ぁ' and <= 'ん' ? !" 、。！？をに".Contains(last) : IsKatakana(last) && IsKatakana(next);

    private static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';

    // Korean is left out: it puts blanks between its words.
    private static bool IsUnspaced(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
