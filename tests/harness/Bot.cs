using Game;
using Game.Core;
using Game.Pool;

namespace Linkfall.Harness;

/// <summary>A player who takes the longest chain in sight, up to a limit, and never closes a square or uses a booster.</summary>
public sealed class Bot(int maxLength = int.MaxValue, int seed = 1)
{
    /// <summary>Links tried from each piece. Searching a large patch of one colour to the end would take minutes.</summary>
    private const int Patience = 300;

    private readonly Random _random = new(seed);

    /// <summary>The cells of the next chain; empty when the board has no move.</summary>
    /// <param name="isWanted">Decides between chains of the same length.</param>
    public Coord[] Pick(ArrayTD<ENodeType> board, Func<ENodeType, bool>? isWanted = null)
    {
        var pieces = board.Coords.Select(coord => new Piece(board[coord], coord)).ToArray();
        _random.Shuffle(pieces);
        var best = pieces
            .Select(start => LongestFrom(start, pieces))
            .MaxBy(chain => (chain.Length, isWanted?.Invoke(ChainRules.ColorOf(chain))))!;
        return best.Length < GameConst.ComboCount ? [] : Array.ConvertAll(best, piece => piece.Coord);
    }

    private Piece[] LongestFrom(Piece start, Piece[] pieces)
    {
        List<Piece> chain = [start];
        Piece[] longest = [];
        var triesLeft = Patience;
        Grow();
        return longest;

        void Grow()
        {
            if (chain.Count > longest.Length)
                longest = [.. chain];
            foreach (var next in pieces)
            {
                if (longest.Length == maxLength || triesLeft == 0)
                    return;
                if (!ChainRules.CanAppend(chain, next) || chain.Contains(next))
                    continue;
                triesLeft--;
                chain.Add(next);
                Grow();
                chain.RemoveAt(chain.Count - 1);
            }
        }
    }
}
