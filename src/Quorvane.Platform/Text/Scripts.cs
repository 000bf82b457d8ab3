using System.Globalization;
using System.Text;

namespace Quorvane.Platform.Text;

/// <summary>What the game's languages need to know about characters: which way they run, and where a line may break.</summary>
static class Scripts
{
    const string NeverFirst = "、。，．！？：；）」』】》〉”’…・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    const string NeverLast = "（「『【《〈“‘(";
    const string NumberSigns = "+-−%×#";
    const char InvisibleSpace = '\u200B';

    public static bool IsGap(Rune rune) => rune.Value is ' ' or InvisibleSpace or '\u3000';

    public static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    public static bool MayBreak(Rune before, Rune after)
    {
        if (IsGap(after) || IsMark(after))
            return false;
        if (IsGap(before) || (before.Value == '-' && Rune.IsLetter(after)))
            return true;
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;

        // Thai has no spaces, but these vowels always open, and these always close, a syllable.
        var thaiSyllable = IsThai(before) && IsThai(after) && (after.Value is >= 'เ' and <= 'ไ' || before.Value is 'ะ' or 'ำ' or 'ๆ');
        return thaiSyllable || IsWide(before) || IsWide(after);
    }

    /// <summary>
    /// For each character, whether it runs right to left. In a text with any Arabic, all does but Latin words, numbers with
    /// their signs, and what stands between two of those.
    /// </summary>
    public static bool[] Directions(Rune[] runes)
    {
        if (!runes.Any(IsRightToLeft))
            return new bool[runes.Length];

        var strong = runes.Select((rune, i) => Strong(rune, i)).ToArray();
        return [.. strong.Select((own, i) => own ?? (Nearest(strong[..i].Reverse()) || Nearest(strong[i..])))];

        bool? Strong(Rune rune, int i) =>
            Rune.IsDigit(rune) || (IsIn(NumberSigns, rune) && (IsDigitAt(i - 1) || IsDigitAt(i + 1))) ? false
            : IsRightToLeft(rune) ? true
            : Rune.IsLetter(rune) ? false
            : null;

        bool IsDigitAt(int i) => i >= 0 && i < runes.Length && Rune.IsDigit(runes[i]);

        static bool Nearest(IEnumerable<bool?> side) => side.FirstOrDefault(direction => direction is not null) ?? true;
    }

    static bool IsRightToLeft(Rune rune) =>
        rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    static bool IsThai(Rune rune) => rune.Value is >= 0x0E00 and <= 0x0E7F;

    static bool IsWide(Rune rune) => rune.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF60);

    static bool IsIn(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);
}
