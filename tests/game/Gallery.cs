using System.Reflection;
using Game;

namespace Linkfall.Tests;

/// <summary>
/// Renders every screen, filled with real data, into <c>artifacts/gallery</c>. A scene is a static method without parameters
/// that returns a game brought to the moment to be pictured; the picture takes the method's name.
/// </summary>
public sealed partial class Gallery
{
    /// <summary>In canvas pixels; smaller type cannot be read in a window half as large.</summary>
    private const float SmallestType = 22;

    public static TheoryData<string> SceneNames => [.. Scenes.Select(scene => scene.Name)];

    private static IEnumerable<MethodInfo> Scenes => typeof(Gallery).GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
        .Where(method => method.ReturnType == typeof(TestGame) && method.GetParameters().Length == 0 && !method.Name.Contains('<'));

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_screen_draws_with_readable_text(string scene)
    {
        using var game = Scenes.Single(method => method.Name == scene).CreateDelegate<Func<TestGame>>()();
        game.MoveTo(new Vector2(-1));

        game.Snapshot(scene);
        Viewport.WindowSize = (1080, 1920);
        game.Snapshot($"large/{scene}");

        var shown = Scene.Canvas.AllBelow<Label>().Where(label => label.IsActiveAndEnabled && label.Text.Length > 0);
        Assert.Empty(shown.Where(label => label.FittedSize < SmallestType).Select(label => label.Text));
    }

    private static TestGame Loading()
    {
        var game = new TestGame();
        game.Step();
        return game;
    }

    private static TestGame Toast()
    {
        var game = TestGame.AtHome();
        game.Run(1);
        EventTipMessage.Show("The limit daily is 30 orders. You can watch 5 ads to apply without waiting.");
        game.Run(0.5f);
        return game;
    }

    /// <summary>Opens a screen over a game and lets it settle.</summary>
    private static TestGame Showing<TScreen>(TestGame game, params object?[] args) where TScreen : PageBehaviour, new()
    {
        game.Open<TScreen>(args);
        game.Run(3.5f);
        return game;
    }
}
