/*
 * Checks the daily pop-up, both its seven-day sign-in and its rewards for time spent online. The
 * tests start at the home screen, open the pop-up by its button or wait for it to open by itself,
 * click as a player would, and compare balances and saved records before and after. Time is moved
 * on purpose: whole days are skipped for sign-ins, and long frames are stepped for online minutes.
 * Each pop-up is waited for until it closes before the next click.
 */
using Game;
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

public sealed class DailyTests
{
    [Fact]
    public void A_week_of_sign_ins_pays_coupons_and_cash_by_day_and_then_starts_again()
    {
        using var game = TestGame.AtHome(signedIn: false);
        var zelk = game.Get<IZelk>();

        // Eight rounds, one more than the week, so that the last one shows the start of a new
        // week.
        for (var day = 1; day <= 8; day++)
        {
            // The first day's pop-up opens by itself, for a player who has never signed in.
            if (day > 1)
                game.Click(game.Find<UIMain>()!.go_BtnDaily);
            var daily = game.WaitFor<UIRdmDaily>();
            game.Run(1);
            var cells = daily.go_ContainerItems.Children.Select(cell => cell.Require<ItemSign>()).ToList();
            // Day 7 gives 7 and day 8 gives 1 again.
            var today = (day - 1) % 7 + 1;
            Assert.Equal([today], cells.Where(cell => TestHost.CanClick(cell.BtnItem)).Select(cell => cell.dayNo));
            // Only the days before today are ticked, so on the eighth day no tick may be left from
            // the last week.
            Assert.Equal(today - 1, cells.Count(cell => cell.IconSignIn.Node.ActiveSelf));

            var (coupons, cash) = (zelk.GetCurrentCash(GameConst.Spin_Currency_Coupon), zelk.GetCurrentCash(GameConst.CURRENCY_PP));
            game.Click(cells[today - 1].BtnItem);
            game.WaitForClose<UIRdmDaily>();
            // Days 1, 3 and 7 add two coupons straight away. The other days open a cash offer that
            // must be collected first, worth 6 give or take a tenth.
            if (today is 1 or 3 or 7)
            {
                Assert.Equal(coupons + 2, zelk.GetCurrentCash(GameConst.Spin_Currency_Coupon));
            }
            else
            {
                game.Click(game.WaitFor<UIRdmLotteryPP>().go_BtnFreeCollect);
                game.WaitForClose<UIRdmLotteryPP>();
                Assert.InRange(zelk.GetCurrentCash(GameConst.CURRENCY_PP) - cash, 5.4f, 6.6f);
            }

            // The same day has nothing more to sign.
            game.Click(game.Find<UIMain>()!.go_BtnDaily);
            game.Run(1);
            Assert.DoesNotContain(game.WaitFor<UIRdmDaily>().go_ContainerItems.Children,
                cell => TestHost.CanClick(cell.Require<ItemSign>().BtnItem));
            game.Click(game.Find<UIRdmDaily>()!.go_BtnClose);
            game.WaitForClose<UIRdmDaily>();

            game.SkipTime(TimeSpan.FromDays(1));
            game.Run(1.5f);
        }

        // The eighth sign-in starts the count again, so it ends at 1 and not at 8.
        Assert.Equal(1, game.Records.DailyEntityExcute._Entity.SignCount);
    }

    [Fact]
    public void A_skipped_day_does_not_reset_the_week()
    {
        using var game = TestGame.AtHome(signedIn: false, prepare: records =>
        {
            // Four days are signed and the last time lies far in the past, so many days were
            // missed. The fifth cell must still be the one to click.
            var daily = records.DailyEntityExcute;
            (daily._Entity.SignCount, daily._Entity.LastSignTimeStamp) = (4, 1);
            daily.UpdateEntity();
        });

        var cells = game.WaitFor<UIRdmDaily>().go_ContainerItems.Children.Select(cell => cell.Require<ItemSign>());
        game.Run(1);

        Assert.Equal([5], cells.Where(cell => TestHost.CanClick(cell.BtnItem)).Select(cell => cell.dayNo));
    }

    [Fact]
    public void The_four_online_rewards_of_a_day_come_after_three_five_seven_and_ten_minutes()
    {
        using var game = TestGame.AtHome();
        var zelk = game.Get<IZelk>();
        var home = game.WaitFor<UIMain>();

        // The minutes are the day's total, not the wait since the last claim: the dot shows at
        // 181, 301, 421 and 601 seconds.
        foreach (var minutes in new[] { 3, 5, 7, 10 })
        {
            // Long frames, to get through the minutes sooner; the hub still counts whole seconds.
            for (var frame = 0; frame < 5000 && !home.go_redpoint.ActiveSelf; frame++)
                game.Step(seconds: 0.26f);
            Assert.Equal(minutes * 60 + 1, game.Get<IApp>().OnlineTotalDuration);

            game.Click(home.go_BtnDaily);
            var daily = game.WaitFor<UIRdmDaily>();
            var diamonds = zelk.GetCurrentCash(GameConst.CURRENCY_Diamond);
            game.Click(daily.go_BtnClaim);
            game.WaitForClose<UIRdmDaily>();
            game.Click(game.WaitFor<UIRdmLotteryDD>().go_BtnFreeCollect);
            game.WaitForClose<UIRdmLotteryDD>();

            // The dot must go out with the claim, because the next round's loop stops as soon as
            // it sees it lit.
            Assert.InRange(zelk.GetCurrentCash(GameConst.CURRENCY_Diamond) - diamonds, 110, 130);
            Assert.False(home.go_redpoint.ActiveSelf);
        }

        game.Click(home.go_BtnDaily);
        var done = game.WaitFor<UIRdmDaily>();
        game.Run(1);
        // With all four taken there is nothing left to claim, so the button is hidden and the bar
        // stays full.
        Assert.Equal((false, 1f), (done.go_BtnClaim.Node.ActiveSelf, done.go_Fill.FillAmount));
        Assert.Equal(4, game.Records.DailyEntityExcute.TodayGainOnlineTimes);
    }

    [Fact]
    public void A_claim_before_the_reward_is_reached_does_nothing()
    {
        using var game = TestGame.AtHome();
        game.Click(game.WaitFor<UIMain>().go_BtnDaily);
        var daily = game.WaitFor<UIRdmDaily>();
        game.Run(1);

        // The clock has to be below three minutes, which shows that the first reward is still to
        // come.
        Assert.Matches(@"^0[0-2]:\d\d$", daily.go_TxtTime.Text);
        // The tap goes to the button's place on the screen, and the checks below show that it
        // changed nothing.
        game.ClickAt(TestHost.ScreenPointOf(daily.go_BtnClaim));
        game.Run(1);

        Assert.True(game.IsOpen<UIRdmDaily>());
        Assert.Equal((0, 0f), (game.Records.DailyEntityExcute.TodayGainOnlineTimes, daily.go_Fill.FillAmount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reached_diamond_first_shakes_a_second_after_the_pop_up_opens_and_at_once_when_reached_while_open(bool reachedBefore)
    {
        using var game = TestGame.AtHome();
        var home = game.WaitFor<UIMain>();
        // The first reward is reached at 181 seconds. Starting from 176 leaves about five seconds,
        // so it is reached while the pop-up is open.
        while (game.Get<IApp>().OnlineTotalDuration < (reachedBefore ? 181 : 176))
            game.Step(seconds: 0.26f);

        game.Click(home.go_BtnDaily);
        var daily = game.WaitFor<UIRdmDaily>();
        var holder = daily.go_AmzIcons.Children[0].Children[0];
        // The shake may move the holder or turn the icon inside it, so either one counts. Both are
        // read afresh at each call.
        bool Shaking() => holder.LocalPosition != Vector2.Zero || holder.Children[0].Rotation != 0;
        if (reachedBefore)
        {
            // Checked on every frame, so that a shake that starts too early and ends again is
            // caught too.
            for (var frame = 0; frame < 54; frame++)
            {
                Assert.False(Shaking());
                game.Step();
            }
        }
        else
        {
            // The claim text shows up when the reward is reached, and from then on the shake has
            // 0.3 seconds to start.
            game.RunUntil(() => daily.go_TxtClaim.Node.ActiveSelf);
        }

        game.Run(0.3f);
        Assert.True(Shaking());
    }
}
