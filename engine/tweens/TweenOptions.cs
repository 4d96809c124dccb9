namespace Gildmoor.Engine;

/// <summary>The settings that chain onto a new tween or sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>On a sequence, the ease bends the time of the whole.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T After(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looped(int times = Tween.Forever)
        {
            tween.Loops = Math.Max(times, 1);
            return tween;
        }

        /// <summary>Runs once the delay is over, before the tween reads its starting value.</summary>
        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Runs at the end, unless the tween is killed first.</summary>
        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
