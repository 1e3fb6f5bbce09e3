namespace Game.UI;

// The rank-up animation. With the content at its origin, the player's row must lie in the middle of the view.
public sealed partial class RankingComp
{
    /// <summary>Lifts the player's row out, scrolls the target's place under it, and drops it in.</summary>
    /// <param name="factorCount">A climb of more places than this overshoots by as many rows before it settles.</param>
    public void PlayRankingUpAnim(float duration, int factorCount, Action? onStartscrolling, Action? onDropIn)
    {
        if (_itemSelf is { } self && _itemTarget is { } target && self != target)
            Climb(self, target).Forget();
        else
            onStartscrolling?.Invoke();

        async Task Climb(ItemRanking self, ItemRanking target)
        {
            await _lease.NextFrame();
            await _lease.NextFrame();
            var distance = target.Node.LocalPosition.Y - self.Node.LocalPosition.Y;
            var overshoot = self.Rank - target.Rank > factorCount ? self.Height * factorCount : 0;
            target.HideAllChildren();
            LiftOut(self);

            _ = _lease.Sequence()
                .Append(self.ScaleTo(1.2f, 0.2f))
                .Call(() => onStartscrolling?.Invoke())
                .Append(Content.SlideYTo(-distance - overshoot, duration)).Join(TweenRank(duration))
                .Append(Content.SlideYTo(-distance, overshoot > 0 ? 0.25f : 0, Ease.InOutSine))
                .Call(() => onDropIn?.Invoke())
                .Append(target.ScaleTo(1, 0.1f))
                .Append(self.ScaleTo(1, 0.3f))
                .Call(() => self.Node.At(0, 0).SetParent(target.Node));
        }
    }

    /// <summary>Counts the place on the player's row to the target's.</summary>
    public Tweener TweenRank(float duration) =>
        _lease.Animate(_itemSelf!.Rank, _itemTarget!.Rank, duration, place => _itemSelf.SetRank((int)MathF.Round(place)));

    private void LiftOut(ItemRanking self)
    {
        // The other rows must not close the gap.
        Layout.Enabled = false;
        self.Node.At(0, 0).SetParent(scrollRect.Node);
        Content.AnchoredPosition = Vector2.Zero;
    }
}
