/*
 * Checks the settings at home, where three switches change stored data, and in a level, where the
 * window pauses the game. Switches lists the toggles in the same order as the flags read from
 * IExtraData, so one index stands for both a switch and its setting.
 */
using Game;
using Game.UI;
using Orvex.Extra.Data;

namespace Linkfall.Tests.Screens;

public sealed class SettingsScreenTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_switch_flips_its_own_setting_and_shows_it_after_a_restart(int flipped)
    {
        using var folder = new TempFolder();
        // Everything starts switched on and the click turns one off: flipped = 1 expects true,
        // false, true.
        bool[] expected = [flipped != 0, flipped != 1, flipped != 2];
        // The block disposes this game before the next one starts on the same folder; a using
        // declaration would keep both alive.
        using (var game = TestGame.AtHome(dataFolder: folder.Path))
        {
            var (switches, data) = (Switches(game.Open<UISettingMain>()), game.Get<IExtraData>());
            game.Click(switches[flipped]);
            Assert.Equal(expected, new[] { data.CanAudio, data.CanMusic, data.CanVibration });
            Assert.Equal(expected, switches.Select(toggle => toggle.On.ActiveSelf));
        }

        using var restarted = TestGame.AtHome(dataFolder: folder.Path);
        var shown = Switches(restarted.Open<UISettingMain>());
        Assert.Equal(expected, shown.Select(toggle => !toggle.Off.ActiveSelf));
        restarted.Click(shown[flipped]);
        Assert.All(shown, toggle => Assert.True(toggle.On.ActiveSelf));
    }

    [Fact]
    public void In_a_level_the_settings_open_once_pause_the_game_and_offer_the_way_home()
    {
        using var game = TestGame.InLevel(level: 4);
        var gear = game.WaitFor<UIGame>().go_BtnSet;

        game.Click(gear);
        // Clicks the gear's place whatever covers it now. One close must still be enough to resume
        // the game.
        game.ClickAt(TestHost.ScreenPointOf(gear));
        Assert.False(AppManager.GameRunning);
        game.Click(game.WaitFor<UISettingGame>().go_BtnClose);
        Assert.True(AppManager.GameRunning);

        game.Click(gear);
        game.Click(game.WaitFor<UISettingGame>().go_BtnExit);
        game.WaitFor<UIMain>();
        game.WaitForClose<UIGame>();
        // Leaving is not losing: the level stays at 4 and no fail screen opens.
        Assert.Equal((4, false), (game.Records.GameEntityExcute.Level, game.IsOpen<UIGameFail>()));
    }

    private static SimpleToggle[] Switches(BaseUISetting screen) =>
        [screen.go_ToggleSound, screen.go_ToggleMusic, screen.go_ToggleVibration];
}
