using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>
/// Finds what changed between two frames. The window is cut into tiles; each keeps a hash of the commands that touch it, in
/// their order, and is repainted when that hash changes. Nothing that moves has to report itself.
/// </summary>
internal sealed class DamageGrid
{
    private const int Tile = 32;

    private readonly List<SKRectI> _changed = [];
    private ulong[] _now = [];
    private ulong[] _before = [];
    private (int Width, int Height) _window;
    private int _columns;

    public List<SKRectI> Compare(ReadOnlySpan<DisplayList.Command> commands, (int Width, int Height) window, bool everything)
    {
        if (_window != window)
        {
            (_window, _columns, everything) = (window, window.Width / Tile + 1, true);
            _now = new ulong[_columns * (window.Height / Tile + 1)];
            _before = new ulong[_now.Length];
        }

        (_now, _before) = (_before, _now);
        Array.Clear(_now);
        foreach (ref readonly var command in commands)
            Stamp(command.Bounds, (uint)command.Hash);

        _changed.Clear();
        if (everything)
            _changed.Add(new SKRectI(0, 0, window.Width, window.Height));
        else
            CollectChangedRuns();
        return _changed;
    }

    private void Stamp(SKRectI bounds, uint hash)
    {
        const ulong Prime = 0x100000001B3;
        for (var row = bounds.Top / Tile; row <= (bounds.Bottom - 1) / Tile; row++)
        {
            for (var column = bounds.Left / Tile; column <= (bounds.Right - 1) / Tile; column++)
            {
                ref var tile = ref _now[row * _columns + column];
                tile = (tile ^ hash) * Prime;
            }
        }
    }

    private void CollectChangedRuns()
    {
        for (var index = 0; index < _now.Length; index++)
        {
            if (_now[index] == _before[index])
                continue;
            var (row, first) = Math.DivRem(index, _columns);
            while ((index + 1) % _columns != 0 && _now[index + 1] != _before[index + 1])
                index++;
            var (right, bottom) = ((index % _columns + 1) * Tile, (row + 1) * Tile);
            Merge(new SKRectI(first * Tile, row * Tile, Math.Min(right, _window.Width), Math.Min(bottom, _window.Height)));
        }
    }

    /// <summary>Grows a rectangle that the run adjoins from below: a few large repaints cost less than many small.</summary>
    private void Merge(SKRectI run)
    {
        for (var i = 0; i < _changed.Count; i++)
        {
            var area = _changed[i];
            if (area.Bottom < run.Top || area.Right <= run.Left || area.Left >= run.Right)
                continue;
            _changed.RemoveAt(i);
            run = SKRectI.Union(area, run);
            i = -1;
        }

        _changed.Add(run);
    }
}
