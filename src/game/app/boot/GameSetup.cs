/*
 * Registers what the game can build by path or scene number, then loads the boot scene. The boot
 * scene shows the loading view and holds Boot, which starts the services and then loads the game
 * scene by its number. That scene holds the cameras, the backdrop and GameBoot, which takes over
 * from there.
 */
using Game.Core;
using Game.UI;

namespace Game;

/// <summary>The game's two scenes and its object templates.</summary>
public static class GameSetup
{
    public const int BootScene = 0;
    public const int GameScene = 1;

    public const string RankingRowTemplate = $"{GameConst.Path_Templates}/UI/Widget/ItemRanking";
    public const string AccountRowTemplate = $"{GameConst.Path_Templates}/UI/Widget/ItemZelkInput";
    public const string RewardAnimTemplate = $"{GameConst.Path_Templates}/UI/Effect/RewardAnim";

    /// <summary>Puts the game into the running host. It starts with the next frame.</summary>
    public static void Install()
    {
        BoardTemplates.Register();
        Vfs.RegisterTemplate(RankingRowTemplate, ItemRanking.Build);
        Vfs.RegisterTemplate(AccountRowTemplate, ItemZelkAccount.Build);
        Vfs.RegisterTemplate(RewardAnimTemplate, RewardCoin.Build);
        Scene.Register(BootScene, BuildBootScene);
        Scene.Register(GameScene, BuildGameScene);
        Scene.Load(BootScene);
    }

    /// <summary>
    /// The loading view goes straight onto the shared canvas; the returned array holds only the
    /// node with Boot.
    /// </summary>
    private static Node[] BuildBootScene()
    {
        UILoading.Build().SetParent(Scene.Canvas);
        return [new Node(nameof(Boot)).With(new Boot())];
    }

    private static Node[] BuildGameScene()
    {
        // Add returns the component, so these two are cameras, ready for GameBoot, while With
        // returns the node.
        var background = new Node("CameraBg").Add(new Camera(Layer.Background));
        var board = new Node("CameraBoard").Add(new Camera(Layer.World));
        var boot = new Node(nameof(GameBoot)).With(new GameBoot { CameraBg = background, CameraBorad = board });
        // Orthographic size is half the view's height, so doubling it makes the backdrop span the
        // view: 5 gives 10.
        return [background.Node, Theme.Backdrop(2 * background.OrthographicSize), board.Node, boot];
    }
}
