/*
 * Checks the ticker of redemption lines, both the text it draws and the way the line moves. Each
 * test starts a game at home and lets Ticker show a marquee with chosen amounts. The text test
 * then asks for lines directly, while the movement tests advance game time and read the line's
 * anchored X, where 0 is the resting place and negative values lie to the left.
 */
using System.Text.RegularExpressions;
using Game;
using Game.UI;
using Orvex.Extra.I18N;

namespace Linkfall.Tests.Economy;

public sealed partial class MarqueeTests
{
    [Fact]
    public void Every_line_names_a_masked_address_one_of_the_amounts_and_the_currencys_text()
    {
        using var game = TestGame.AtHome();
        var ticker = Ticker(game, [200, 300, 500, 1000]);

        var lines = Enumerable.Range(0, 300).Select(_ => ticker.RanMarqueen()).ToList();

        Assert.All(lines, line => Assert.Matches(LinePattern(), line));
        // The amounts are sorted as strings, which puts "$1,000" ahead of "$200". Drawing 300
        // lines gives each amount and each of the nine endings room to turn up.
        Assert.Equal(["$1,000", "$200", "$300", "$500"], lines.Select(line => LinePattern().Match(line).Groups["amount"].Value).Distinct().Order());
        Assert.Equal(9, lines.Select(line => LinePattern().Match(line).Groups["ending"].Value).Distinct().Count());
    }

    [Fact]
    public void A_first_line_stands_then_leaves_and_each_later_line_slides_in_from_the_right()
    {
        using var game = TestGame.AtHome();
        var ticker = Ticker(game, [200]);
        var (line, width) = (ticker.go_TxtMarquee.Node, ticker.Node.Size.X);
        var first = ticker.go_TxtMarquee.Text;

        game.Run(4.9f);
        Assert.Equal((first, 0f), (ticker.go_TxtMarquee.Text, line.AnchoredPosition.X));
        game.Run(3);
        Assert.InRange(line.AnchoredPosition.X, -60 - line.Size.X, -50 - 0.9f * line.Size.X);

        game.Run(0.2f);
        Assert.NotEqual(first, ticker.go_TxtMarquee.Text);
        Assert.InRange(line.AnchoredPosition.X, 0.8f * width, width);
        game.Run(3);
        Assert.Equal(0, line.AnchoredPosition.X, 1);
    }

    [Fact]
    public void A_region_change_starts_the_line_over_unless_the_ticker_is_hidden()
    {
        using var game = TestGame.AtHome();
        var ticker = Ticker(game, [200]);
        game.Run(2);

        ticker.SetActive(false);
        Bus.Raise(I18NEventConst.OnUseRegion, null, I18NEventConst.Group);
        ticker.SetActive(true);
        game.Run(3.2f);
        // By now 5.2 s have passed since the start, but only 3.2 s since the hidden region change.
        // Had that change restarted the line, it would still be standing at 0.
        Assert.True(ticker.go_TxtMarquee.Node.AnchoredPosition.X < 0, "the first line has begun to leave");

        Bus.Raise(I18NEventConst.OnUseRegion, null, I18NEventConst.Group);
        game.Step();
        Assert.Equal(0, ticker.go_TxtMarquee.Node.AnchoredPosition.X);
        // These 4.8 s stay inside the standing time, so the line rests only if the second region
        // change restarted that wait as well as the position.
        game.Run(4.8f);
        Assert.Equal(0, ticker.go_TxtMarquee.Node.AnchoredPosition.X);
    }

    private static Marquee Ticker(TestGame game, float[] amounts)
    {
        var ticker = game.Show(Marquee.Build(1000)).Require<Marquee>();
        ticker.Init(amounts, [GameConst.CURRENCY_PP]);
        return ticker;
    }

    // The currency key is looked up in lower case, and "paypal" reads as Cash in English.
    [GeneratedRegex(@"^[0-9a-z]{2}\*{4}[0-9a-z]\.(?<ending>@[a-z.]+) successfully redeemed a (?<amount>\$[0-9,]+) Cash Gift Card$")]
    private static partial Regex LinePattern();
}
