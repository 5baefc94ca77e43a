namespace Engine.Tweening;

/// <summary>Chained settings of a tween. Each callback setter replaces the earlier callback.</summary>
public static class TweenSetup
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence runs evenly; its steps have their own eases.</summary>
        public T SetEase(Ease ease, float overshoot = Eases.DefaultOvershoot)
        {
            (tween.Ease, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>A negative count loops for ever.</summary>
        public T SetLoops(int count, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (count == 0 ? 1 : count, mode);
            return tween;
        }

        /// <summary>What <see cref="Tween.KillAll"/> finds the tween by. A destroyed node or component ends it.</summary>
        public T SetTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Follows the time scale, and so stands still under a popup.</summary>
        public T OnGameTime(bool gameTime = true)
        {
            tween.UsesGameTime = gameTime;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Runs however the tween ends.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
