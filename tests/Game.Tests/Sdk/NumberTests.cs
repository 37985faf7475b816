using Q_SDKInt;

namespace Ravelmoor.Game.Tests;

public class NumberTests
{
    [Fact]
    public void WholeNumbersAgreeWithBigInteger()
    {
        foreach (var (a, b) in RandomPairs())
        {
            Int left = a.ToString();
            Int right = b.ToString();
            Assert.Equal(
                $"{a + b} {a - b} {a * b}",
                $"{(left + right).Body} {(left - right).Body} {(left * right).Body}"
            );
            Assert.Equal(
                [a > b, a < b, a >= b, a <= b, a == b, a != b],
                (bool[])[left > right, left < right, left >= right, left <= right, left == right, left != right]
            );
            Assert.Equal(Math.Sign(a.CompareTo(b)), left.CompareTo(right));
            if (b != 0)
                Assert.Equal($"{a / b} {a % b}", $"{(left / right).Body} {(left % right).Body}");
        }
    }

    [Fact]
    public void FractionsAgreeWithScaledBigInteger()
    {
        foreach (var (a, b) in RandomPairs())
        {
            Float left = Fraction(a, 7);
            Float right = Fraction(b, 3);
            var aligned = b * 10_000;
            Assert.Equal(Fraction(a + aligned, 7), (left + right).Body);
            Assert.Equal(Fraction(a - aligned, 7), (left - right).Body);
            Assert.Equal(Fraction(a * b, 10), (left * right).Body);
            Assert.Equal((a > aligned, a == aligned), (left > right, left == right));
            Assert.Equal((a / 10_000_000).ToString(), left.ToInt().Body);
            if (b != 0)
                Assert.Equal(Fraction(a * BigInteger.Pow(10, 50) / aligned, 50), (left / right).Body);
        }
    }

    [Theory]
    [InlineData(" +012.500 ", "12.5", "125", 2, "12", "5")]
    [InlineData("0.050", "0.05", "5", -1, "0", "05")]
    [InlineData("00.5", "0.5", "5", 0, "0", "5")]
    [InlineData("-001200", "-1200", "1200", 4, "1200", "0")]
    [InlineData("-0.0", "0", "0", 1, "0", "0")]
    [InlineData("", "0", "0", 1, "0", "0")]
    public void AFractionIsNormalised(string text, string body, string digits, int dot, string whole, string fraction)
    {
        var value = new Float(text);
        Assert.Equal(
            (body, digits, dot, whole, fraction),
            (value.Body, value.BodyNoDotNoSignal, value.DotIndex, value.IntPart, value.FloatPart)
        );
    }

    [Fact]
    public void OtherOperandsCountByTheirTextButAddingATextJoins()
    {
        Int five = " +005 ";
        Assert.Equal("8", (five + (object)"3").Body);
        Assert.Equal("n=5", "n=" + five);
        Assert.Equal("53", five + "3");
        Assert.True(new Float("2.5") == "2.50");
        Assert.Equal("0.0000001", ((Float)1e-7f).Body);
        Assert.Equal("除零错误！", Assert.Throws<DivideByZeroException>(() => five % 0).Message);
        Assert.Throws<DivideByZeroException>(() => new Float("1.5") / new Float("0.0"));
    }

    static string Fraction(BigInteger value, int places)
    {
        var whole = BigInteger.DivRem(BigInteger.Abs(value), BigInteger.Pow(10, places), out var rest);
        return $"{(value < 0 ? "-" : "")}{whole}.{rest.ToString().PadLeft(places, '0')}".TrimEnd('0').TrimEnd('.');
    }

    static IEnumerable<(BigInteger, BigInteger)> RandomPairs()
    {
        var random = new Random(7);
        for (int i = 0; i < 1000; i++)
            yield return (Next(), Next());

        // Many zeros and nines make long carries and borrows; the short ones meet 0, 1 and each other.
        BigInteger Next() =>
            BigInteger.Parse(random.GetString("00099912345678", random.Next(1, random.Next(2, 40))))
            * (random.Next(2) * 2 - 1);
    }
}
