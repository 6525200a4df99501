/*
 * Pins the text that MoneyFormat gives for amounts at the edges of its ranges, both for balances
 * and for a chosen number of digits.
 */
namespace Ductlander.Game.Tests;

public sealed class MoneyFormatTests
{
    /// <summary>
    /// The suffix is settled before rounding: 999999 becomes 1000K, and only 1000000 becomes 1M.
    /// Likewise 10049 rounds to 10K and 10060 to 10.1K.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(10049, "10K")]
    [InlineData(10060, "10.1K")]
    [InlineData(999999, "1000K")]
    [InlineData(1000000, "1M")]
    [InlineData(int.MaxValue, "2.1B")]
    [InlineData(-123456, "-123456")]
    public void Amounts_are_plain_up_to_four_digits(int amount, string text) =>
        Assert.Equal(text, MoneyFormat.GetString(amount));

    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1500, 0, "1.5K")]
    [InlineData(123456, 7, "123456")]
    [InlineData(long.MaxValue, 5, "9.2bb")]
    public void Abbreviating_starts_at_the_digits_asked_for_but_never_under_four(
        long number,
        int digits,
        string text
    ) => Assert.Equal(text, MoneyFormat.ToAbbreviatedString(number, digits));
}
