/*
 * Shows the state of the chain being drawn: a line through its pieces and two glows that rise
 * along the left and right edges of the view. AppendNode calls DrawChainGlow as the chain changes,
 * or ShowShapeTip when it closes a shape, and both end in DrawEffectLinePercent. _lastPercent
 * holds the height last asked for, so the glow is animated only when that changes. RentLines must
 * run before a chain is drawn and after the camera has been fitted.
 */
using Game.Core.Pool;

namespace Game.Core;

// The chain line, and the glow that climbs both sides of the view as the chain grows.
public sealed partial class StageManager
{
    /// <summary>The part of its way that the glow climbs for each linked piece.</summary>
    private const float LinkTipCountPer = 0.1f;

    private const float GlowWidth = 0.5f;

    private LineLinked _lineNodes = null!;
    private LineSquareLinked[] _lineSquareEffects = [];
    private float _lastPercent;
    private bool _showsShapeTip;

    private Color ChainColor => GetNodeColor(ChainRules.GetLinkedNodeMainType(_linkedNodes));

    private void RentLines()
    {
        _lineNodes = Rent<LinePool, LineLinked>(Board.go_ContainerGraphics);
        _lineSquareEffects = [RentGlow("lineEffect1", side: -1), RentGlow("lineEffect2", side: 1)];
    }

    private LineSquareLinked RentGlow(string name, int side)
    {
        var glow = Rent<LineSquareLinkedPool, LineSquareLinked>(Board.go_ContainerGraphics);
        glow.Node.Name = name;
        glow.SetWidth(GlowWidth);
        glow.SetColor(Color.Yellow);

        var (centre, view) = (cameraM.CameraBoardCurPos, cameraM.CameraBoardSize);
        // Each outline runs from the bottom centre to a corner, up the side and back to the top
        // centre. Its length is half the width, the height and half the width again: a view of 6
        // by 12 gives 3 + 12 + 3 = 18, which is X + Y.
        Vector2[] outline = [new(0, -1), new(side, -1), new(side, 1), new(0, 1)];
        glow.PreinitPoss([.. outline.Select(corner => centre + corner * view / 2)], view.X + view.Y);
        return glow;
    }

    private void ReturnLines()
    {
        pool.Return<LinePool, LineLinked>(_lineNodes);
        foreach (var glow in _lineSquareEffects)
        {
            glow.Clear();
            pool.Return<LineSquareLinkedPool, LineSquareLinked>(glow);
        }
    }

    /// <summary>
    /// One piece is not yet a chain and shows no glow; four pieces give 0.4, and ten or more stay
    /// at the top.
    /// </summary>
    private void DrawChainGlow() =>
        DrawEffectLinePercent(_linkedNodes.Count < 2 ? 0 : Math.Min(1, _linkedNodes.Count * LinkTipCountPer), ChainColor);

    /// <param name="color"><see cref="ErrorColor"/> keeps the colour that the lines have.</param>
    private void DrawEffectLinePercent(float percent, Color color)
    {
        // An unchanged height also skips the colour below.
        if (percent == _lastPercent)
            return;
        if (color != ErrorColor)
            DrawEffectLineColor(color);
        _lastPercent = percent;
        foreach (var glow in _lineSquareEffects)
            glow.SetPercentOfAnim(percent);
    }

    private void DrawEffectLineColor(Color color)
    {
        _lineNodes.SetColor(color);
        foreach (var glow in _lineSquareEffects)
            glow.SetColor(color);
    }

    /// <summary>
    /// A closed shape fills the glow whatever the chain's length. The flag tells AppendNode to take
    /// the tip down at the pointer's next change.
    /// </summary>
    private void ShowShapeTip()
    {
        _showsShapeTip = true;
        DrawEffectLinePercent(1, ChainColor);
        Bus.Raise(new EventToUILinkedShape { IsLight = true, NodeColor = ChainColor });
    }

    /// <summary>
    /// This leaves the glow's height alone; AppendNode and ReleaseChain redraw it afterwards.
    /// </summary>
    private void CloseShapeTip()
    {
        _showsShapeTip = false;
        Bus.Raise(new EventToUILinkedShape { IsLight = false });
    }
}
