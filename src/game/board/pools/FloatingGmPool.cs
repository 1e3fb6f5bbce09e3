using Game.Effect;
using Orvex.Extra.Pool;

namespace Game.Pool;

/// <summary>Hands out gain texts that come back by themselves when they have faded.</summary>
public sealed class FloatingGmPool : BasePool<FloatingGm>
{
    /// <summary>The money texts that are showing.</summary>
    private int showCount;

    public FloatingGm CreateCollectFloating(Vector2 position, double amount, float scale)
    {
        var text = Rent();
        text.RanPos(++showCount, position);
        text.SetInfo(null, amount);
        text.DoShowTextTween(faded =>
        {
            showCount--;
            Return(faded);
        }, scale);
        return text;
    }

    public FloatingGm CreatePropFloating(Vector2 position, Sprite spr, int amount, float scale)
    {
        var text = Rent();
        text.SetPos(position);
        text.SetInfo(spr, amount);
        text.DoShowIconAddTween(Return, scale);
        return text;
    }
}
