/*
 * Checks when the tutorial opens and pauses the game, how its tabs slide and how its hand follows
 * the lines being drawn. The first test runs two games on one data folder, so the memory of having
 * seen it must come from disk. The last one runs TutorialLoop alone, without a game.
 */
using Game;
using Game.UI;

namespace Linkfall.Tests.Screens;

public sealed class TutorialTests
{
    [Fact]
    public void It_opens_after_the_first_intro_pauses_until_Start_and_never_returns()
    {
        using var folder = new TempFolder();
        using (var game = TestGame.AtHome(tutorialsSeen: false, dataFolder: folder.Path))
        {
            Bus.Raise(new EventGameStausChange(EGameStatus.ToNormalStart));
            var tutorial = game.WaitFor<UITutorial>();
            // Time alone must not lift the pause; the Start button does.
            game.Run(5);
            Assert.False(AppManager.GameRunning);
            game.Click(tutorial.go_StartButton);
            Assert.True(AppManager.GameRunning);
        }

        // Passes false again, so that only what the first game saved can keep the tutorial closed.
        using var restarted = TestGame.AtHome(tutorialsSeen: false, dataFolder: folder.Path);
        restarted.EnterLevel();
        Assert.False(restarted.IsOpen<UITutorial>());
    }

    [Fact]
    public void Turning_back_in_mid_slide_ends_on_the_first_tab_with_its_hand_and_buttons()
    {
        using var game = TestGame.AtHome();
        var tutorial = game.Open<UITutorial>();
        var (first, second) = (tutorial.go_Tabs.Children[0], tutorial.go_Tabs.Children[1]);

        game.Click(tutorial.go_NextButton);
        Assert.Equal((false, false), (tutorial.go_Hand.ActiveSelf, tutorial.go_NextButton.IsActiveAndEnabled));
        // No time has been run since the first click, so this one arrives while the tabs still
        // slide.
        game.Click(tutorial.go_PreButton);
        game.Run(0.6f);

        Assert.Equal((0, 875), (first.LocalPosition.X, second.LocalPosition.X));
        Assert.Equal((true, false), (tutorial.go_Hand.ActiveSelf, tutorial.go_PreButton.IsActiveAndEnabled));
        Assert.True(TestHost.CanClick(tutorial.go_NextButton));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_hand_stays_at_the_tip_of_the_growing_line_round_after_round(int tab)
    {
        const float HalfAPiece = 52;
        using var game = TestGame.AtHome();
        var tutorial = game.Open<UITutorial>();
        if (tab == 1)
            game.Click(tutorial.go_NextButton);
        game.Run(0.55f);
        var lines = tutorial.go_Tabs.Children[tab].AllBelow<TutorialStep>().SelectMany(step => step.Lines).ToList();
        var drawn = new HashSet<Image>();

        for (var frame = 0; frame < 60 * 60; frame++, game.Step())
        {
            // SingleOrDefault throws if two lines are part-filled at once, so this also holds the
            // loop to one growing line at a time. Frames near the start or end of a line are not
            // measured.
            if (lines.SingleOrDefault(line => line.FillAmount is > 0.1f and < 0.9f) is not { } growing)
                continue;
            drawn.Add(growing);
            var tip = new Vector2(growing.Node.Size.X * growing.FillAmount, 0);
            Assert.InRange(Vector2.Distance(tip, growing.Node.ToLocal(tutorial.go_Hand.WorldPosition)), 0, HalfAPiece);
        }

        // The set keeps a line once however many rounds it grows in, so four different lines must
        // have been drawn.
        Assert.Equal(4, drawn.Count);
    }

    [Fact]
    public void A_loop_without_hints_does_nothing()
    {
        using var host = new TestHost();
        host.Show(new Node().With(new TutorialLoop(), out var loop));
        loop.RoundStarted += () => Assert.Fail("There is nothing to play.");

        loop.Play();
        host.Step();
    }
}
