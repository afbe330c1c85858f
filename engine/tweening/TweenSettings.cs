namespace Tandrove.Engine;

/// <summary>What any tween can be told. Callbacks add to those that it already has.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T After(float delay)
        {
            tween.Delay = delay;
            return tween;
        }

        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Keeps it playing while game time is halted.</summary>
        public T Unscaled()
        {
            tween.InRealTime = true;
            return tween;
        }

        /// <summary>Kills it at the moment when the token is cancelled.</summary>
        public T TiedTo(CancellationToken token)
        {
            tween.Tie = token.UnsafeRegister(static tied => ((Tween)tied!).Kill(), tween);
            return tween;
        }

        /// <summary>After its delay, before it first changes anything.</summary>
        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>When it is over, whether it was completed or killed.</summary>
        public T OnEnd(Action action)
        {
            tween.Ended += action;
            return tween;
        }
    }
}
