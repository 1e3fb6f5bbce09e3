/*
 * Starts the game under ordinary and awkward conditions and checks that it reaches the home
 * screen. The tests differ in what they prepare: an empty folder, saved mute settings, a damaged
 * file, or a shutdown partway through the start.
 */
using Game.Core;
using Game.Pool;
using Game.UI;
using Orvex.Extra.Data;

namespace Linkfall.Tests.App;

public sealed class BootTests
{
    [Fact]
    public void A_first_start_reaches_the_home_screen_over_the_three_layers_with_music_and_no_error()
    {
        using var game = new TestGame();
        game.WaitFor<UIMain>();

        // The order matters as well as the presence: the three layers come first and the home page
        // fourth.
        Assert.Equal(
            [typeof(UIHighLayer), typeof(UIMiddleLayer), typeof(UILowLayer), typeof(UIMain)],
            game.Get<IUIKit>().Pages.Take(4).Select(page => page.Behaviour.GetType()));
        Assert.Contains(game.Audio.Voices, voice => voice is { Name: "bgm2", Loops: true });
        Assert.Empty(game.Logged(LogLevel.Error));
        Assert.All(
            Enum.GetValues<ENodeType>().Except([ENodeType.ENone]),
            piece => Assert.NotNull(game.Get<IAtlas>().GetSprOfNode(piece)));
    }

    [Fact]
    public void A_game_that_was_muted_starts_in_silence()
    {
        using var folder = new TempFolder();
        using (var first = TestGame.AtHome(dataFolder: folder.Path))
        {
            // Both switches are flipped from their first state and saved by closing, so the second
            // start has to read them before it plays a sound.
            first.Get<IExtraData>().SwitchAudio();
            first.Get<IExtraData>().SwitchMusic();
        }

        using var game = TestGame.AtHome(dataFolder: folder.Path);

        Assert.Empty(game.Audio.Played);
    }

    [Fact]
    public void A_service_that_reports_an_error_is_logged_and_the_game_starts_all_the_same()
    {
        using var game = new TestGame { ExpectsExceptions = true };
        // The file is spoiled after the game is constructed but before a frame is run, in time for
        // the service to read it.
        File.WriteAllText(Path.Combine(game.DataFolder, "ExtraEntity"), "damaged");

        game.WaitFor<UIMain>();

        var error = Assert.Single(game.Logged(LogLevel.Error));
        Assert.StartsWith("Orvex.ExtraDataManager --> ExtraDataManager Error On Start", error);
    }

    [Fact]
    public void The_game_can_be_closed_in_any_frame_of_its_start()
    {
        var home = false;
        for (var frames = 0; !home; frames++)
        {
            // Disposing fails the test if anything throws on the way out.
            using var game = new TestGame();
            game.Step(frames);
            home = game.IsOpen<UIMain>();
            // Each round starts a new game and closes it one frame later than the last: 0, 1, 2
            // and so on until home is open. The limit of 60 ends the loop if home is never
            // reached.
            Assert.InRange(frames, 0, 60);
        }
    }
}
