using Game;
using Game.Core;
using Game.Pool;
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Harness;

// Playing a level through the real pointer. Cells are (row, column) from the top left.
public partial class TestGame
{
    /// <summary>Three red pieces in the top left corner, at (0, 0), (0, 1) and (1, 1), and no other move.</summary>
    public const string OneMove = "RR .R";

    public ILevelM Level => Get<ILevelM>();

    public IStageM Stage => Get<IStageM>();

    /// <summary>The pieces on the board; a hole is null.</summary>
    public ArrayTD<GameNode?> Pieces
    {
        get
        {
            var pieces = new ArrayTD<GameNode?>(GameConst.ROW, GameConst.COL);
            foreach (var piece in Scene.FindAll<GameNode>())
                pieces[piece.Coord] = piece;
            return pieces;
        }
    }

    public ArrayTD<ENodeType> Board => Pieces.Map(piece => piece?.NodeType ?? ENodeType.ENone);

    /// <summary>Starts the game and enters a level, up to the moment when the board takes the first move.</summary>
    /// <param name="steps">The steps left; by default the level's own.</param>
    /// <param name="board">See <see cref="BoardPicture"/>. Null keeps the board as it was dealt.</param>
    /// <param name="welcomeOffers">True leaves the first two chains to earn their offers, whose pop-ups then stop the game.</param>
    /// <param name="offline">No offer service: no reward pieces and no offer pop-ups.</param>
    public static TestGame InLevel(
        int? level = null, int? steps = null, string? board = OneMove, bool welcomeOffers = false, bool offline = false,
        string? dataFolder = null, int seed = 1, Action<IEntityManager>? prepare = null,
        Func<HostSetup, HostSetup>? configure = null)
    {
        var game = AtHome(level, dataFolder: dataFolder, seed: seed, configure: configure, offline: offline, prepare: records =>
        {
            if (!welcomeOffers)
            {
                records.RdmGamingEntityExcute.SetFirstPP();
                records.RdmGamingEntityExcute.SetFirsAM();
            }

            prepare?.Invoke(records);
        });
        game.EnterLevel();
        if (steps is { } left)
            game.Level.AddLimitStep(left - game.Level.LimitStep);
        if (board is not null)
            game.SetBoard(board);
        return game;
    }

    /// <summary>Goes from the home screen into the saved level and waits out the intro and the reward pieces' arrival.</summary>
    public void EnterLevel()
    {
        Bus.Raise(new EventGameStausChange(EGameStatus.ToNormalStart));
        WaitFor<UIGame>();
        RunUntil(() => AppManager.GameRunning);
        Run(Get<IZelk>().ZelkReady ? 1 : 0);
    }

    /// <summary>Repaints the pieces after a <see cref="BoardPicture"/>. Reward pieces that it paints over are not replaced.</summary>
    public void SetBoard(string picture)
    {
        var types = BoardPicture.Parse(picture);
        foreach (var piece in Scene.FindAll<GameNode>().ToList())
        {
            var type = types[piece.Coord];
            piece.SetNodeType(type, Get<IAtlas>().GetSprOfNode(type), Stage.GetNodeColor(type));
        }
    }

    public Vector2 ScreenPointOf(Coord cell) => Get<ICameraM>().CameraBoard.WorldToScreen(StageManager.CacNodePos(cell));

    /// <summary>Presses the first cell and drags through the others, keeping the button down.</summary>
    public void Hold(params Coord[] cells)
    {
        Press(ScreenPointOf(cells[0]));
        foreach (var cell in cells[1..])
            MoveTo(ScreenPointOf(cell));
    }

    /// <summary>Draws a chain and lets go; with one cell, a tap. It returns while the move is still playing.</summary>
    public void Drag(params Coord[] cells)
    {
        Hold(cells);
        Release();
    }

    /// <summary>Steps until the move has played out, or a pop-up has stopped the game.</summary>
    public void WaitForRest() => RunUntil(() => !Stage.CmdRunning || !AppManager.GameRunning);

    /// <summary>Lets a bot make one move, and waits for it to play out.</summary>
    public void PlayMove(Bot bot)
    {
        var chain = bot.Pick(Board, type =>
        {
            Level.GetTaskProg(type, out var cur, out var max);
            return cur < max;
        });
        Drag(chain);
        WaitForRest();
    }

    /// <summary>Meets every target and makes a move. The level-pass pop-up or the success screen follows after the rainbow.</summary>
    public void WinLevel()
    {
        foreach (var type in Level.GetRealTaskTypes())
        {
            Level.GetTaskProg(type, out var cur, out var max);
            Level.UpdateTaskDesNode(type, Math.Max(0, max - cur));
        }

        MakeSmallestMove();
    }

    /// <summary>Spends the last step on three red pieces. The failure screen follows, unless those meet the targets.</summary>
    public void LoseLevel()
    {
        Level.AddLimitStep(1 - Level.LimitStep);
        MakeSmallestMove();
    }

    private void MakeSmallestMove()
    {
        // A piece that a reward is landing on joins no chain until it has turned.
        RunUntil(() => !Scene.FindAll<NodeFlyEffect>().Any(), what: "the reward pieces have landed");
        SetBoard(OneMove);
        Drag((0, 0), (0, 1), (1, 1));
    }
}
