/*
 * Pictures a level from its intro to running out of steps, along with the settings, tutorial and
 * gift box screens. The scenes reach their moment by raising bus events, changing level counts or
 * clicking, and then run for a chosen time. Those that pass LevelBoard lay out the same pieces on
 * each run, which keeps their pictures comparable.
 */
using Game;
using Game.UI;

namespace Linkfall.Tests;

public sealed partial class Gallery
{
    private const string LevelBoard = "BYRRYY GYGYVG VYBBVG BBGVBR GYYGBY VYRRRY";

    private static TestGame LevelIntro()
    {
        var game = TestGame.AtHome(12);
        Bus.Raise(new EventGameStausChange(EGameStatus.ToNormalStart));
        game.Run(0.75f);
        return game;
    }

    private static TestGame LevelInPlay()
    {
        var game = TestGame.InLevel(12, board: LevelBoard, prepare: records =>
        {
            records.GameEntityExcute.AddRocket(2);
            records.GameEntityExcute.AddBoom(1);
        });
        // The task count is changed directly, so the scene shows progress without playing moves.
        game.Level.UpdateTaskDesNode(game.Level.GetRealTaskTypes()[0], 99);
        Bus.Raise(new EventToUIFlyGift(EFlyGiftState.EStartFly));
        game.Run(9.5f);
        return game;
    }

    private static TestGame LevelPraiseAndWarning()
    {
        var game = TestGame.InLevel(200, steps: 3, board: LevelBoard);
        // Both events are raised by hand before any frame runs, which puts their messages on
        // screen together without a move.
        Bus.Raise(new EventToUIGameStep { GameStep = 3 });
        Bus.Raise(new EventToUINodesDes { DesCount = 7 });
        game.Run(0.5f);
        return game;
    }

    private static TestGame LevelBoosterArmed()
    {
        var game = TestGame.InLevel(5, board: LevelBoard, prepare: records => records.GameEntityExcute.AddBoom(2));
        game.Click(game.WaitFor<UIGame>().go_BtnBoom);
        game.Run(0.9f);
        return game;
    }

    private static TestGame LevelDiamondGuide()
    {
        var game = TestGame.InLevel(2, board: LevelBoard);
        // The flag is cleared before the 20 diamonds arrive, so whatever reacts to the gain finds
        // the tutorial not yet done.
        game.Records.GameEntityExcute._Entity.DiamondShopTutorial = false;
        game.Get<SDK.Zelk.IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 20);
        game.Run(3);
        return game;
    }

    private static TestGame OutOfSteps()
    {
        var game = TestGame.InLevel(200);
        game.Level.UpdateTaskDesNode(game.Level.GetRealTaskTypes()[0], 40);
        game.LoseLevel();
        // The fail screen is not opened here but has to follow from the lost level; the extra
        // second lets it settle.
        game.WaitFor<UIGameFail>();
        game.Run(1);
        return game;
    }

    private static TestGame SettingsAtHome() => Showing<UISettingMain>(TestGame.AtHome(12));

    private static TestGame SettingsInLevel()
    {
        var game = Showing<UISettingGame>(TestGame.InLevel(12, board: LevelBoard));
        game.Click(game.WaitFor<UISettingGame>().go_ToggleMusic);
        return game;
    }

    private static TestGame TutorialChains() => Showing<UITutorial>(TestGame.InLevel());

    private static TestGame TutorialSquares()
    {
        var game = TutorialChains();
        game.Click(game.WaitFor<UITutorial>().go_NextButton);
        game.Run(2.85f);
        return game;
    }

    private static TestGame GiftBoxes()
    {
        var game = Showing<UIRdmGift>(TestGame.AtHome(12));
        var boxes = game.WaitFor<UIRdmGift>().go_Items.Node.AllBelow<ItemLottery>().ToList();
        // Two boxes are put into their clicked state directly, so the picture holds opened and
        // unopened boxes side by side.
        boxes[0].SwitchState(EBoxState.EHasClick);
        boxes[3].SwitchState(EBoxState.EHasClick);
        return game;
    }
}
