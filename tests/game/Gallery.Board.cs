/*
 * Plays a level on one fixed board and stops partway through an effect. The scenes start from
 * MixedBoard, then make a move, use a booster or win the level. The time each one runs afterwards
 * decides which moment of the effect is pictured, so a change to an effect's timing can call for a
 * new number here.
 */
using Game.Core;

namespace Linkfall.Tests;

// The board and its effects, each caught in mid-flight.
public sealed partial class Gallery
{
    private static TestGame BoardChain()
    {
        var game = MixedBoard();
        game.Hold((4, 4), (3, 4), (2, 3), (2, 2), (3, 1), (4, 0), (5, 0));
        game.Run(0.4f);
        return game;
    }

    private static TestGame BoardSquare()
    {
        var game = MixedBoard();
        // The path returns to its first cell, (4, 1), which closes a two by two square.
        game.Drag((4, 1), (4, 2), (5, 2), (5, 1), (4, 1));
        game.Run(0.1f);
        return game;
    }

    private static TestGame BoardRocket() => Firing(EPropType.ERocket, after: 0.7f);

    private static TestGame BoardBomb() => Firing(EPropType.EBoom, after: 1.85f);

    private static TestGame BoardReshuffle() => Firing(EPropType.EReshuffle, after: 0.87f);

    private static TestGame BoardRainbow()
    {
        var game = MixedBoard();
        game.WinLevel();
        game.Run(1.6f);
        return game;
    }

    private static TestGame Firing(EPropType booster, float after)
    {
        var game = MixedBoard();
        game.Stage.UseProp(booster);
        game.Drag((2, 3));
        game.Run(after);
        return game;
    }

    private static TestGame MixedBoard() => TestGame.InLevel(level: 24, board: "BDRRYY GYGY$G VYBBVG RBGVBR $YYGBY BYYRRY");
}
