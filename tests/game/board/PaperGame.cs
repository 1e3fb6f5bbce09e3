using Game;
using Game.Core;
using Game.Pool;

namespace Linkfall.Tests.Board;

/// <summary>A level played by the rules alone, without frames or reward pieces: thousands of moves a second.</summary>
internal sealed class PaperGame(LevelConfigData level)
{
    private readonly LevelTargets _targets = new(level);
    private readonly ArrayTD<ENodeType> _board = new(GameConst.ROW, GameConst.COL);

    /// <summary>The moves that the bot needs, or null when it runs out of steps.</summary>
    public int? Play(Bot bot)
    {
        Clear([]);
        for (var move = 1; move <= level.limitstep; move++)
        {
            while (!GridRules.HasMove(_board))
                Deal();
            var chain = bot.Pick(_board, type => _targets.Progress(type) < _targets.Target(type));
            Clear(chain);
            // A level that is lost with the chain's own move drops its rocket.
            if (chain.Length >= ChainRules.RocketLength && move < level.limitstep)
                Clear(BoosterRules.Rocket(_board, chain[^1]).Groups.SelectMany(group => group));
            if (_targets.AreMet)
                return move;
        }

        return null;
    }

    private void Deal()
    {
        foreach (var cell in _board.Coords)
            _board[cell] = NodeTypes.RandomColor();
    }

    private void Clear(IEnumerable<Coord> cells)
    {
        foreach (var cell in cells)
        {
            _targets.Add(_board[cell], 1);
            _targets.Add(ENodeType.EEverything, 1);
            _board[cell] = ENodeType.ENone;
        }

        foreach (var fall in GridRules.Falls(_board))
            _board[fall.To] = fall.IsNew ? NodeTypes.RandomColor() : _board[fall.From];
    }
}
