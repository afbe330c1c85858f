/*
 * Gathers helpers for delayed calls, random choice, time text, skeleton animations and changes to
 * groups of objects. The delayed calls go through RunAfter and return at once, before the action
 * has run. PlayAnimationQueue relies on OnFirstCompletion to call back a single time. The methods
 * that take a sequence change its elements in place, one after another, so an exception midway
 * leaves the earlier ones changed.
 */
using System.Net.NetworkInformation;

// Utilities that play never reaches.
public static partial class Util
{
    /// <summary>
    /// Cancelling the source during the wait drops the action; without a source the wait cannot be
    /// cancelled.
    /// </summary>
    public static void DelayFrame(int frame, Action? action, CancellationTokenSource? cts = null) =>
        RunAfter(Wait.Frames(frame, cts?.Token ?? default), action).Forget();

    public static void ActivateLastFrame(Action? action) => RunAfter(Wait.FrameEnd(), action).Forget();

    public static T GetRandom<T>()
        where T : struct, Enum => Enum.GetValues<T>().GetRandom();

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
            Swap(list, i, Dice.Int(0, list.Count));
    }

    public static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    public static string ParseToTimeString(double minutes, Func<double, TimeSpan> toSpan) =>
        ParseToString(toSpan(minutes));

    public static void PlayAnimationQueue(
        Skeleton skeleton,
        string[] animationNames,
        float[]? delayTime,
        bool loop,
        bool separateTracks,
        Action? onComplete)
    {
        TrackEntry? last = null;
        for (var i = 0; i < animationNames.Length; i++)
        {
            // A null array, or one shorter than the names, gives a delay of 0 for the names left
            // over.
            var delay = delayTime?.ElementAtOrDefault(i) ?? 0;
            // With separateTracks the index doubles as the track number; otherwise all names queue
            // on track 0.
            last = skeleton.Queue(separateTracks ? i : 0, animationNames[i], loop, delay);
        }

        // With no names there is no entry, and onComplete is not called. Otherwise it follows the
        // entry of the last name, even if an animation on another track runs longer.
        if (last != null)
            OnFirstCompletion(last, onComplete);
    }

    public static void InvokeEventAfterAnimation(Skeleton skeleton, string animName, Action action)
    {
        skeleton.Completed += RunOnce;

        void RunOnce(TrackEntry entry)
        {
            // Completions of other animations pass by and leave the handler waiting.
            if (entry.Animation.Name != animName)
                return;

            // Unsubscribing before the call keeps action to one run, even if it starts the same
            // animation again.
            skeleton.Completed -= RunOnce;
            action();
        }
    }

    public static void SetSprite<T>(IEnumerable<T> components, Sprite sprite)
    {
        foreach (var component in components)
        {
            if (component is not Image image)
                throw new ArgumentException("Component must be a SpriteRenderer or Image");

            image.Sprite = sprite;
        }
    }

    public static void SetStatus<T>(IEnumerable<T> list, bool status)
        where T : Behaviour
    {
        foreach (var behaviour in list)
            behaviour.SetActive(status);
    }

    /// <summary>The colliders of flat things are those on widgets.</summary>
    public static void SetStatusCollider2D(SceneObject obj, bool status)
    {
        foreach (var collider in obj.AllBelow<BoxCollider>())
        {
            // The object passed in is exempt from the active check, so its own collider can be set
            // while it is inactive; inactive widgets below it are left alone.
            if (collider.Owner is Widget && (collider.Owner == obj || collider.Owner.ActiveInScene))
                collider.Enabled = status;
        }
    }

    /// <summary>
    /// Negating x mirrors the object, so a second call turns it back.
    /// </summary>
    public static void FlipX(SceneObject transform) => transform.LocalScale *= new Vector3(-1, 1, 1);

    public static void BringToTop(SceneObject transform) =>
        transform.LocalPosition = transform.LocalPosition with { Z = 0 };

    public static string RemoveSpace(string objectName) =>
        string.Concat(objectName.Where(character => !char.IsWhiteSpace(character)));

    public static bool IsInternetConnected() => NetworkInterface.GetIsNetworkAvailable();

    public static void Vibrate(Action? action) => action?.Invoke();
}
