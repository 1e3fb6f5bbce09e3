namespace Linkfall.Engine;

/// <summary>The settings that every kind of tween takes, as chainable calls.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tweener
    {
        /// <summary>Plays it several times, or <see cref="Tweener.Forever"/>.</summary>
        public T SetLoops(int loops, LoopType type = LoopType.Restart) => tween.Set(() => tween.SetLooping(loops, type));

        public T SetDelay(float seconds) => tween.Set(() => tween.SetStartDelay(seconds));

        public T OnStart(Action callback) => tween.Set(() => tween.Subscribe(start: callback));

        public T OnUpdate(Action callback) => tween.Set(() => tween.Subscribe(update: callback));

        /// <summary>Calls back at the end of every loop.</summary>
        public T OnStepComplete(Action callback) => tween.Set(() => tween.Subscribe(step: callback));

        public T OnComplete(Action callback) => tween.Set(() => tween.Subscribe(complete: callback));

        private T Set(Action change)
        {
            change();
            return tween;
        }
    }
}
