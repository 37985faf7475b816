namespace Ravelmoor.Engine.Text;

/// <summary>
/// Where a line may end: between words, and between Han or kana unless that strands punctuation or parts a number from
/// the counter after it ("0時", "50以上").
/// </summary>
static class LineBreaks
{
    const string NeverFirst =
        ",.!?:;)]}%’”»…‥—、。，．！？：；）］｝〉》」』】〕・·ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ％";
    const string NeverLast = "([{‘“«（［｛〈《「『【〔¥￥$";

    public static bool Allows(int before, int after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before) || (IsDigit(before) && IsWide(after)))
            return false;
        return IsWide(before) || IsWide(after) || IsAmong("-–—/…", before);
    }

    public static bool IsSpace(int code) => code is ' ' or '\t' or '\n' or '\u3000';

    public static bool IsWide(int code) => code >= 0x2E80;

    static bool IsDigit(int code) => code is >= '0' and <= '9' or >= '０' and <= '９';

    static bool IsAmong(string characters, int code) => code <= char.MaxValue && characters.Contains((char)code);
}
