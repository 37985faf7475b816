/*
 * Calculates with decimal fractions by moving the point out of the way: Scaled makes whole numbers
 * of the operands, the operators of Int do the arithmetic, and Unscaled puts the point back. The
 * constructor brings the text into one form through Trim, without trailing fraction zeros and with
 * zero as plain "0"; the shortcuts that test Body rely on that form. Operands of other types pass
 * through From first.
 */
using System.Globalization;

namespace Q_SDKInt;

/// <summary>A signed decimal fraction of any length. Only division is inexact: it truncates.</summary>
public class Float : Int
{
    /// <summary>The fraction digits that a quotient keeps.</summary>
    public const int DividResaultPrecision = 50;

    // Spells out even the smallest float, because the text form has no exponents.
    static readonly string PlainFormat = "0." + new string('#', 52);

    public Float() { }

    /// <summary>
    /// Expects plain digits with an optional sign and point; null and empty text become 0.
    /// </summary>
    public Float(string? text) => Body = Trim(text ?? "");

    /// <summary>The significant digits.</summary>
    public string BodyNoDotNoSignal => Digits.TrimZeros(Magnitude.Replace(".", ""));

    /// <summary>How many significant digits stand before the point; negative for values below 0.1.</summary>
    public int DotIndex => BodyNoDotNoSignal.Length - FloatPartLength;

    public string IntPart => Magnitude.Split('.')[0];

    /// <summary>
    /// Answers "0" when there is no point.
    /// </summary>
    public string FloatPart => Body.Split('.') is [_, var fraction] ? fraction : "0";

    public int IntPartLength => IntPart.Length;

    /// <summary>
    /// Trim removes trailing zeros, so a real fraction is never "0" and that text can stand for
    /// having none.
    /// </summary>
    public int FloatPartLength => FloatPart == "0" ? 0 : FloatPart.Length;

    public new Float Absolute => IsPositive ? this : new Float(Magnitude);

    /// <summary>
    /// "-007.500" becomes "-7.5", ".5" becomes "0.5", and "-0.00" becomes "0" because Join drops
    /// the sign of zero.
    /// </summary>
    public static new string Trim(string text)
    {
        var (sign, digits) = SplitSign(text);
        var parts = digits.Split('.', 2);
        var fraction = parts.Length == 2 ? parts[1].TrimEnd('0') : "";
        return Join(sign, Digits.TrimZeros(parts[0]) + (fraction == "" ? "" : "." + fraction));
    }

    /// <summary>
    /// The whole-number rule of the base would strip the zero before the point and turn "0.5" into
    /// ".5".
    /// </summary>
    public override void Trim() => Body = Trim(Body);

    /// <summary>Truncates toward zero.</summary>
    public Int ToInt() => new(IsPositive ? IntPart : "-" + IntPart);

    public override bool Equals(object? obj) => base.Equals(obj);

    public override int GetHashCode() => base.GetHashCode();

    /// <summary>
    /// Digits can only weigh whole numbers, so both sides get the same scale: 1.5 and 1.25 are
    /// compared as 150 and 125.
    /// </summary>
    internal static int Compare(Float left, Float right)
    {
        var scale = CommonScale(left, right);
        return Int.Compare(left.Scaled(scale), right.Scaled(scale));
    }

    /// <summary>
    /// A float takes its own conversion, which writes plain digits; its general text may have an
    /// exponent, as in 1E-05, which the digit arithmetic cannot read.
    /// </summary>
    static Float From(object value) => value is float single ? single : new Float(TextOf(value));

    /// <summary>
    /// Taking the longer fraction keeps the number of zeros that Scaled appends from going
    /// negative.
    /// </summary>
    static int CommonScale(Float left, Float right) => Math.Max(left.FloatPartLength, right.FloatPartLength);

    /// <summary>This value with its point moved to the right, far enough to be a whole number.</summary>
    Int Scaled(int places) => new(Body.Replace(".", "") + new string('0', places - FloatPartLength));

    static Float Unscaled(Int value, int places)
    {
        // Padding gives the point a place to go: -5 with 2 places becomes "05", then "-.05", which
        // the constructor turns into "-0.05". With 0 places the point lands at the end and Trim
        // removes it.
        var digits = value.Absolute.Body.PadLeft(places, '0');
        return new Float((value.IsPositive ? "" : "-") + digits.Insert(digits.Length - places, "."));
    }

    public static implicit operator Float(long value) => new(TextOf(value));

    public static implicit operator Float(float value) =>
        new(value.ToString(PlainFormat, CultureInfo.InvariantCulture));

    public static implicit operator Float(string? text) => new(text);

    public static Float operator +(Float left, Float right)
    {
        // Adding zero returns the other operand itself, not a new object.
        if (left.Body == "0" || right.Body == "0")
            return left.Body == "0" ? right : left;
        var scale = CommonScale(left, right);
        return Unscaled(left.Scaled(scale) + right.Scaled(scale), scale);
    }

    /// <summary>
    /// Adds the negated right side, so that signs are handled in one place: 1.5 - -0.25 becomes 1.5
    /// + 0.25.
    /// </summary>
    public static Float operator -(Float left, Float right) =>
        right.Body == "0" ? left : left + (right.IsPositive ? new Float("-" + right.Body) : right.Absolute);

    public static Float operator *(Float left, Float right)
    {
        // The fraction lengths add up, so no common scale is needed: 1.5 * 0.25 is 15 * 25 = 375
        // with 3 places, or 0.375.
        var (leftScale, rightScale) = (left.FloatPartLength, right.FloatPartLength);
        return Unscaled(left.Scaled(leftScale) * right.Scaled(rightScale), leftScale + rightScale);
    }

    public static Float operator /(Float left, Float right)
    {
        // The extra zeros on the dividend become the fraction digits of the quotient. For 1 / 0.3
        // the scale is 1, so 1 followed by 51 zeros is divided by 3, and the point goes back 50
        // places to give 3.33 and so on. A zero divisor scales to "0", on which the division of
        // Int throws.
        var scale = CommonScale(left, right);
        return Unscaled(left.Scaled(scale + DividResaultPrecision) / right.Scaled(scale), DividResaultPrecision);
    }

    /// <summary>
    /// Float needs operators of its own, because those of Int would take the point for a digit.
    /// </summary>
    public static bool operator ==(Float left, Float right) => Compare(left, right) == 0;

    public static bool operator !=(Float left, Float right) => Compare(left, right) != 0;

    public static bool operator >(Float left, Float right) => Compare(left, right) > 0;

    public static bool operator <(Float left, Float right) => Compare(left, right) < 0;

    public static bool operator >=(Float left, Float right) => Compare(left, right) >= 0;

    public static bool operator <=(Float left, Float right) => Compare(left, right) <= 0;

    // Adding a text joins; any other operand takes part through its text form.
    public static string operator +(string left, Float right) => left + right.Body;

    public static string operator +(Float left, string right) => left.Body + right;

    /// <summary>
    /// The compile-time type decides: "2" typed as string is joined, but the same text typed as
    /// object is read as a number and added.
    /// </summary>
    public static Float operator +(Float left, object right) => left + From(right);

    public static Float operator +(object left, Float right) => From(left) + right;

    public static Float operator -(Float left, object right) => left - From(right);

    public static Float operator -(object left, Float right) => From(left) - right;

    public static Float operator *(Float left, object right) => left * From(right);

    public static Float operator *(object left, Float right) => From(left) * right;

    public static Float operator /(Float left, object right) => left / From(right);

    public static Float operator /(object left, Float right) => From(left) / right;

    /// <summary>
    /// Compares values and not spelling, so 0.5 equals an object holding the text "0.50".
    /// </summary>
    public static bool operator ==(Float left, object right) => left == From(right);

    public static bool operator ==(object left, Float right) => From(left) == right;

    public static bool operator !=(Float left, object right) => left != From(right);

    public static bool operator !=(object left, Float right) => From(left) != right;

    public static bool operator >(Float left, object right) => left > From(right);

    public static bool operator >(object left, Float right) => From(left) > right;

    public static bool operator <(Float left, object right) => left < From(right);

    public static bool operator <(object left, Float right) => From(left) < right;

    public static bool operator >=(Float left, object right) => left >= From(right);

    public static bool operator >=(object left, Float right) => From(left) >= right;

    public static bool operator <=(Float left, object right) => left <= From(right);

    public static bool operator <=(object left, Float right) => From(left) <= right;
}
