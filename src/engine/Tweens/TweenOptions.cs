namespace Cinderline.Engine;

/// <summary>The options that are chained onto a tween when it is made, and before it is put into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Sets the ease. The overshoot says how far the back eases pass their goal.</summary>
        public T Eased(Ease ease, float overshoot = Easing.StandardOvershoot)
        {
            tween.Settings.Ease = ease;
            tween.Settings.Overshoot = overshoot;
            tween.Settings.Curve = null;
            return tween;
        }

        /// <summary>Eases along a curve that runs from time 0 to time 1.</summary>
        public T Eased(Curve curve)
        {
            tween.Settings.Curve = curve;
            return tween;
        }

        /// <summary>Waits once before the first pass.</summary>
        public T Delayed(float seconds)
        {
            tween.Settings.Delay = MathF.Max(seconds, 0f);
            return tween;
        }

        /// <summary>Plays <paramref name="passes"/> times in all; a negative count is <see cref="Tween.Endless"/>.</summary>
        public T Looped(int passes, LoopType type = LoopType.Restart)
        {
            tween.Settings.Loops = passes;
            tween.Settings.LoopType = type;
            return tween;
        }

        public T Forever(LoopType type = LoopType.Restart) => tween.Looped(Tween.Endless, type);

        /// <summary>Ignores the game's time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.Settings.Unscaled = unscaled;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Names the target of a tween that has none of its own, such as a sequence or a plain number.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Makes the tween die with <paramref name="owner"/> as well as with its target.</summary>
        public T LinkedTo(Entity owner)
        {
            tween.Settings.Link = owner;
            return tween;
        }

        /// <summary>Runs once, when the delay is over and just before the start value is read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Settings.OnStart += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Settings.OnComplete += callback;
            return tween;
        }

        /// <summary>Runs when the tween is killed before it has completed.</summary>
        public T OnKill(Action? callback)
        {
            tween.Settings.OnKill += callback;
            return tween;
        }
    }
}
