/*
 * Checks the exact text made from big numbers, durations, countdowns and amounts, with most inputs
 * placed on either side of a change of unit. The host stands for as long as the test object does,
 * because its culture decides the separators in the expected strings. Only the scale test keeps
 * one number and changes it in place; the others format each value afresh.
 */
using Game;

namespace Linkfall.Tests.App;

public sealed class FormatTests : IDisposable
{
    // The host brings the invariant culture.
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(-0.5, "-0.50", "-0.50", "-0.50")]
    [InlineData(999, "999.00", "999.00", "999.00")]
    [InlineData(-1234, "-1.23K", "-1,234.00", "-1,234.00")]
    [InlineData(12340, "12.34K", "1.23万", "12340")]
    [InlineData(2.5e9, "2.50B", "25.00亿", "2.50e9")]
    [InlineData(1e14, "100.00T", "100.00兆", "1.00e14")]
    [InlineData(1e15, "1.00aa", "1,000.00兆", "1.00e15")]
    [InlineData(1.5e18, "1.50ab", "1.50ab", "1.50e18")]
    [InlineData(1e24, "1.00ad", "1.00ad", "1.00e24")]
    [InlineData(1e93, "1.00ba", "1.00ba", "1.00e93")]
    public void A_big_number_is_written_in_each_style(double value, string letters, string chinese, string scientific)
    {
        // The styles shorten at different sizes: 12340 is 12.34K in letters and 1.23万 in Chinese,
        // but stays whole in scientific style.
        Assert.Equal(letters, value.FormatNum());
        Assert.Equal(chinese, new FormatFloat(value).ToString(BigFloatFormat.ChineseAndLetters));
        Assert.Equal(scientific, new FormatFloat(value).ToString(BigFloatFormat.Scientific));
    }

    [Fact]
    public void A_big_number_shifts_only_as_far_as_it_keeps_its_meaning()
    {
        var number = new FormatFloat(0.025, scale: 5);
        // A refused shift must leave the number untouched: 0.025 at scale 5 is 2500, so it still
        // reads 2.50K afterwards.
        Assert.Throws<InvalidOperationException>(() => number.ChangeScale(-2));
        Assert.Equal("2.50K", number.ToString());

        number.ChangeScale(18);
        Assert.Equal("0", number.ToString());
    }

    /// <summary>
    /// An hour still reads as 60 minutes and a day as 24 hours. At 7259 the unit text drops the 59
    /// seconds, as no full minute follows the two hours.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "0m 59s")]
    [InlineData(3600, "60:00", "60m 0s")]
    [InlineData(7259, "02:00:59", "2h")]
    [InlineData(7260, "02:01:00", "2h 1m 0s")]
    [InlineData(86400, "24:00:00", "24h")]
    [InlineData(90061, "25:01:01", "1Days 1Hours 1Mins")]
    public void A_duration_changes_units_only_above_them(long seconds, string clock, string days) =>
        Assert.Equal((clock, days), (TimeUtil.FormatSecToMaohao(seconds), TimeUtil.FormatSecToDays(seconds)));

    /// <summary>
    /// One second comes off first, so 7201 is formatted as 7200, and zero parts at the end vanish.
    /// Past a day the clock holds days, hours and minutes: 90001 gives 01:01:00.
    /// </summary>
    [Theory]
    [InlineData(1, "00:00", "0m 0s")]
    [InlineData(120, "01:59", "1m 59s")]
    [InlineData(3722, "01:02:01", "1h 2m 1s")]
    [InlineData(7201, "02", "2h")]
    [InlineData(86401, "24", "24h")]
    [InlineData(86402, "01", "1d")]
    [InlineData(90001, "01:01:00", "1d 1h 0m")]
    public void A_countdown_shows_one_second_less(long seconds, string clock, string units) =>
        Assert.Equal((clock, units), (TimeUtil.FormatSec2(seconds), TimeUtil.FormatSec(seconds)));

    /// <summary>
    /// Rounding comes before grouping, so 999.5 gains a thousands separator.
    /// </summary>
    [Theory]
    [InlineData(5, "05")]
    [InlineData(999.5, "1,000")]
    public void An_amount_is_a_whole_number_of_at_least_two_digits(float amount, string text) =>
        Assert.Equal(text, amount.FormatStr());
}
