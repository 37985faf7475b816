/*
 * Calculates with magnitudes only; Int settles the signs before it calls in here. Add, Subtract
 * and Times describe a single column by its place, counted from the right, and Columns runs the
 * carry through them. Multiply and Divide repeat those steps.
 */
using System.Text;

namespace Q_SDKInt;

/// <summary>Pencil-and-paper arithmetic on unsigned digit strings without leading zeros.</summary>
static class Digits
{
    public static string TrimZeros(string digits) => digits.TrimStart('0') is { Length: > 0 } rest ? rest : "0";

    /// <summary>
    /// Without leading zeros the longer string is the larger number, so "10" beats "9" by length
    /// and text order decides only between equal lengths.
    /// </summary>
    public static int Compare(string left, string right) =>
        Math.Sign(left.Length != right.Length ? left.Length - right.Length : string.CompareOrdinal(left, right));

    public static string Add(string left, string right) =>
        Columns(Math.Max(left.Length, right.Length), place => At(left, place) + At(right, place));

    /// <summary>The left operand must not be the smaller one.</summary>
    public static string Subtract(string left, string right) =>
        Columns(left.Length, place => At(left, place) - At(right, place));

    public static string Multiply(string left, string right)
    {
        var sum = "0";
        // 12 * 34 adds 48 for place 0 and 360 for place 1, giving 408.
        for (var place = 0; place < right.Length; place++)
            sum = Add(sum, Times(left, At(right, place)) + new string('0', place));
        return sum;
    }

    public static string Divide(string left, string right)
    {
        var quotient = new StringBuilder();
        var remainder = "0";
        foreach (var next in left)
        {
            remainder = TrimZeros(remainder + next);
            var digit = '0';
            // Counts how often the divisor fits: 75 / 6 takes 1 from 7, then 2 from 15. The
            // divisor must not be "0", or this loop would not end.
            for (; Compare(remainder, right) >= 0; digit++)
                remainder = Subtract(remainder, right);
            quotient.Append(digit);
        }
        return TrimZeros(quotient.ToString());
    }

    static string Times(string digits, int factor) => Columns(digits.Length, place => At(digits, place) * factor);

    static int At(string digits, int place) => place < digits.Length ? digits[^(place + 1)] - '0' : 0;

    /// <summary>Works through the columns from the right; a borrow is a carry of minus one.</summary>
    static string Columns(int count, Func<int, int> column)
    {
        var result = new char[count + 1];
        var carry = 0;
        for (var place = 0; place < count; place++)
        {
            var value = column(place) + carry;
            // A column of -3 borrows: the carry is -1 and the digit 7.
            carry = value < 0 ? -1 : value / 10;
            result[count - place] = (char)('0' + value - carry * 10);
        }
        // A borrow left over here would write '/', hence the rule on the operands of Subtract.
        result[0] = (char)('0' + carry);
        return TrimZeros(new string(result));
    }
}
