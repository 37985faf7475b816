/*
 * Stores a signed integer in Body as an optional minus and digits without leading zeros. The
 * constructor establishes that form through Trim, and the tests for "0" and the routines in Digits
 * depend on it. The operators work out the sign here and leave the magnitudes to Digits; a result
 * is a new object or one of the operands itself. Float derives from this class, keeps a fraction
 * in Body and brings its own operators, so whatever the two share must cope with a point.
 */
using System.Globalization;

namespace Q_SDKInt;

/// <summary>A signed whole number of any length, held as decimal text. Compare values with the operators.</summary>
public class Int : IComparable<Int>
{
    /// <summary>
    /// Makes a new object on each read, so test for zero with == and not by reference.
    /// </summary>
    public static Int Zero => new();

    public Int() { }

    /// <summary>
    /// Expects plain digits after an optional sign; null and empty text become 0.
    /// </summary>
    public Int(string? text) => Body = Trim(text ?? "");

    public string Body { get; protected set; } = "0";

    /// <summary>Zero counts as positive.</summary>
    public bool IsPositive => !Body.StartsWith('-');

    /// <summary>
    /// The sign is not counted: "-120" has length 3.
    /// </summary>
    public int Length => Magnitude.Length;

    public Int Absolute => IsPositive ? this : new Int(Magnitude);

    protected string Magnitude => IsPositive ? Body : Body[1..];

    /// <summary>The digit at a position counted from the most significant one.</summary>
    public int this[int position] => Magnitude[position] - '0';

    /// <summary>
    /// "-007" becomes "-7", and "+5" becomes "5".
    /// </summary>
    public static string Trim(string text)
    {
        var (sign, digits) = SplitSign(text);
        return Join(sign, Digits.TrimZeros(digits));
    }

    public virtual void Trim() => Body = Trim(Body);

    public Float ToFloat() => new(Body);

    /// <summary>
    /// Goes through Float because either side may be one, and its point would upset a comparison by
    /// digit count. Null sorts before any number.
    /// </summary>
    public int CompareTo(Int? other) => other is null ? 1 : Float.Compare(ToFloat(), other.ToFloat());

    /// <summary>
    /// Identity only: two objects that both hold 5 are equal under == but not here, nor as
    /// dictionary keys.
    /// </summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => Body;

    protected static (string Sign, string Digits) SplitSign(string text)
    {
        text = text.Trim();
        if (text.StartsWith('+'))
            text = text[1..];
        return text.StartsWith('-') ? ("-", text[1..]) : ("", text);
    }

    /// <summary>
    /// Zero loses its sign, so "-0" never gets into Body and comparing with "0" is a complete test
    /// for zero.
    /// </summary>
    protected static string Join(string sign, string magnitude) => magnitude == "0" ? "0" : sign + magnitude;

    /// <summary>
    /// The invariant culture keeps the point a '.' and the minus a '-', whatever the system's
    /// language.
    /// </summary>
    protected static string? TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);

    internal static int Compare(Int left, Int right)
    {
        if (left.IsPositive != right.IsPositive)
            return left.IsPositive ? 1 : -1;
        // Among negatives the larger magnitude is the smaller number, so the order flips: 12 beats
        // 5, but -12 comes before -5.
        var order = Digits.Compare(left.Magnitude, right.Magnitude);
        return left.IsPositive ? order : -order;
    }

    static Int From(object value) => new(TextOf(value));

    /// <summary>
    /// A negative sign on a zero magnitude does no harm, since the constructor drops it.
    /// </summary>
    static Int Signed(bool positive, string magnitude) => new(positive ? magnitude : "-" + magnitude);

    public static implicit operator Int(long value) => From(value);

    public static implicit operator Int(string? text) => new(text);

    public static implicit operator string(Int value) => value.Body;

    public static Int operator +(Int left, Int right)
    {
        if (left.IsPositive == right.IsPositive)
            return Signed(left.IsPositive, Digits.Add(left.Magnitude, right.Magnitude));
        // With unlike signs the larger magnitude gives the sign and must be the left operand of
        // Subtract: 5 + -12 takes 5 from 12 and gives -7. Equal magnitudes give 0.
        var (larger, smaller) = Digits.Compare(left.Magnitude, right.Magnitude) >= 0 ? (left, right) : (right, left);
        return Signed(larger.IsPositive, Digits.Subtract(larger.Magnitude, smaller.Magnitude));
    }

    /// <summary>
    /// Adds the right side with its sign turned, so 3 - 5 becomes 3 + -5. Subtracting zero returns
    /// the left object itself.
    /// </summary>
    public static Int operator -(Int left, Int right) =>
        right.Body == "0" ? left : left + Signed(!right.IsPositive, right.Magnitude);

    /// <summary>
    /// Like signs give a positive product and unlike signs a negative one; zero skips the long
    /// multiplication.
    /// </summary>
    public static Int operator *(Int left, Int right) =>
        left.Body == "0" || right.Body == "0"
            ? Zero
            : Signed(left.IsPositive == right.IsPositive, Digits.Multiply(left.Magnitude, right.Magnitude));

    /// <summary>Truncates toward zero.</summary>
    public static Int operator /(Int left, Int right) =>
        right.Body switch
        {
            "0" => throw new DivideByZeroException("除零错误！"),
            "1" => left,
            _ => Signed(left.IsPositive == right.IsPositive, Digits.Divide(left.Magnitude, right.Magnitude)),
        };

    /// <summary>
    /// Division truncates toward zero, so the remainder takes the sign of the left side: -7 / 3 is
    /// -2, and -7 - -6 leaves -1. A zero on the right throws in the division.
    /// </summary>
    public static Int operator %(Int left, Int right) => left - left / right * right;

    public static bool operator ==(Int left, Int right) => Compare(left, right) == 0;

    public static bool operator !=(Int left, Int right) => Compare(left, right) != 0;

    public static bool operator >(Int left, Int right) => Compare(left, right) > 0;

    public static bool operator <(Int left, Int right) => Compare(left, right) < 0;

    public static bool operator >=(Int left, Int right) => Compare(left, right) >= 0;

    public static bool operator <=(Int left, Int right) => Compare(left, right) <= 0;

    // Adding a text joins; any other operand takes part through its text form.
    public static string operator +(string left, Int right) => left + right.Body;

    public static string operator +(Int left, string right) => left.Body + right;

    /// <summary>
    /// From returns an Int, which selects the overload for two Ints; passing the object on
    /// unchanged would call this operator again.
    /// </summary>
    public static Int operator +(Int left, object right) => left + From(right);

    public static Int operator +(object left, Int right) => From(left) + right;

    public static Int operator -(Int left, object right) => left - From(right);

    public static Int operator -(object left, Int right) => From(left) - right;

    public static Int operator *(Int left, object right) => left * From(right);

    public static Int operator *(object left, Int right) => From(left) * right;

    /// <summary>
    /// The object is converted before the division looks at it, so text such as "00" also counts as
    /// zero and throws.
    /// </summary>
    public static Int operator /(Int left, object right) => left / From(right);

    public static Int operator /(object left, Int right) => From(left) / right;

    public static Int operator %(Int left, object right) => left % From(right);

    public static Int operator %(object left, Int right) => From(left) % right;

    /// <summary>
    /// Both sides are normalised first, so 7 equals an object holding the text "007".
    /// </summary>
    public static bool operator ==(Int left, object right) => left == From(right);

    public static bool operator ==(object left, Int right) => From(left) == right;

    public static bool operator !=(Int left, object right) => left != From(right);

    public static bool operator !=(object left, Int right) => From(left) != right;

    /// <summary>
    /// Orders by value and not by text: 10 is greater than an object holding "9".
    /// </summary>
    public static bool operator >(Int left, object right) => left > From(right);

    public static bool operator >(object left, Int right) => From(left) > right;

    public static bool operator <(Int left, object right) => left < From(right);

    public static bool operator <(object left, Int right) => From(left) < right;

    public static bool operator >=(Int left, object right) => left >= From(right);

    public static bool operator >=(object left, Int right) => From(left) >= right;

    public static bool operator <=(Int left, object right) => left <= From(right);

    public static bool operator <=(object left, Int right) => From(left) <= right;
}
