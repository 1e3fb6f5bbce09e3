/*
 * Checks when the game counts as paused, resumed or running. Pauses are held under named tokens,
 * and play goes on only when none is held. Status changes travel over the bus, where the tests
 * both listen for them and raise them. A screen can hold a token for as long as it lives, so the
 * tests step the game after destroying one to let the release happen.
 */
using Game;
using Game.UI;

namespace Linkfall.Tests.App;

public sealed class HubTests
{
    [Fact]
    public void The_game_resumes_only_when_the_last_token_is_given_up()
    {
        using var game = TestGame.AtHome();
        var changes = new List<EGameStatus>();
        Bus.On<EventGameStausChange>(change => changes.Add(change.GameStatus));

        AppManager.Pause("A");
        AppManager.Pause("A");
        AppManager.Pause("B");
        // Token A was taken twice, yet one resume gives it up: tokens are not counted. B alone now
        // holds the pause.
        AppManager.Resume("A");
        Assert.Equal(EGameStatus.Pause, game.Get<IApp>()._GameStatus);
        AppManager.Resume("B");

        // Each pause is announced, even a repeated one, but giving up A is silent because B
        // remains.
        Assert.Equal([EGameStatus.Pause, EGameStatus.Pause, EGameStatus.Pause, EGameStatus.ToResume], changes);
        Assert.Equal(EGameStatus.Fighting, game.Get<IApp>()._GameStatus);
    }

    [Fact]
    public void Two_screens_that_share_a_token_pause_the_game_until_both_are_gone()
    {
        using var game = TestGame.AtHome();
        var (first, second) = (game.Show(new Node()), game.Show(new Node()));
        AppManager.PauseWhileAlive(first, "Offer");
        AppManager.PauseWhileAlive(second, "Offer");

        // Neither this resume by hand nor the end of the first screen may free the token while the
        // second screen lives.
        AppManager.Resume("Offer");
        first.Destroy();
        game.Step();
        Assert.Equal(EGameStatus.Pause, game.Get<IApp>()._GameStatus);

        second.Destroy();
        game.Step();
        Assert.Equal(EGameStatus.Fighting, game.Get<IApp>()._GameStatus);
    }

    [Fact]
    public void A_screen_that_resumed_by_hand_does_not_resume_again_when_it_goes()
    {
        using var game = TestGame.AtHome();
        var screen = game.Show(new Node());
        AppManager.PauseWhileAlive(screen, "Result");
        AppManager.Resume("Result");
        // A failed level pauses the game without the token, so a second resume from the dying
        // screen would show up as a lost pause.
        Bus.Raise(new EventGameStausChange(EGameStatus.ToFail));

        screen.Destroy();
        game.Step();

        Assert.Equal(EGameStatus.Pause, game.Get<IApp>()._GameStatus);
    }

    [Fact]
    public void The_game_runs_from_the_board_being_ready_until_the_player_goes_home()
    {
        using var game = TestGame.AtHome();
        foreach (var bySettings in new[] { false, true })
        {
            Bus.Raise(new EventGameStausChange(EGameStatus.ToNormalStart));
            // Starting a level is not enough: the game runs only some time after its screen has
            // appeared.
            Assert.False(AppManager.GameRunning);
            game.WaitFor<UIGame>();
            game.RunUntil(() => AppManager.GameRunning);

            // The settings resume the game as they close, just after they have sent the player home.
            if (bySettings)
                game.Click(game.Open<UISettingGame>().go_BtnExit);
            else
                Bus.Raise(new EventGameStausChange(EGameStatus.ToHome));
            Assert.False(AppManager.GameRunning);
            game.WaitFor<UIMain>();
            // One more frame gives a late resume from the closing settings the chance to show
            // itself.
            game.Step();
            Assert.False(AppManager.GameRunning);
        }
    }
}
