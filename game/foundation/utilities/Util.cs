/*
 * Supplies delays, enum conversions, random picks, time text, asset creation, pointer tests and
 * animation callbacks. Delay hands its wait to RunAfter, whose task is let go through Forget, so
 * the caller goes on at once and the action runs later. PlayAnimation with a callback starts the
 * track and lets OnFirstCompletion attach a handler that removes itself. ClickOverUI collects the
 * graphics under the pointer and looks for one on the UI layer.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

/// <summary>Small things that every part of the game needs.</summary>
public static partial class Util
{
    /// <summary>The common timer, in game time. It outlives its caller unless the caller cancels it.</summary>
    public static void Delay(float time, Action? action, CancellationTokenSource? cts = null) =>
        Delay(time, action, cts?.Token ?? default);

    /// <summary>
    /// The token is the one means of stopping the action, so pass one if the action uses objects
    /// that may be destroyed before the time is up.
    /// </summary>
    public static void Delay(float time, Action? action, CancellationToken token) =>
        RunAfter(Wait.Seconds(time, token), action).Forget();

    public static void SetActive(this Behaviour obj, bool status) => obj.Owner.Active = status;

    /// <summary>
    /// An enum of four bytes has its bits reinterpreted, which avoids boxing. Other sizes go
    /// through Convert, which throws when the value does not fit an int.
    /// </summary>
    public static int GetIndex<T>(this T sample)
        where T : struct, Enum =>
        Unsafe.SizeOf<T>() == sizeof(int) ? Unsafe.BitCast<T, int>(sample) : Convert.ToInt32(sample, null);

    /// <summary>Any number is accepted, also one that has no name.</summary>
    public static T ParseEnum<T>(int index)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), index);

    /// <summary>
    /// Names must match in case. Text that holds a number is accepted too, and an unknown name
    /// throws.
    /// </summary>
    public static T ParseEnum<T>(string sample)
        where T : struct, Enum => Enum.Parse<T>(sample);

    /// <summary>
    /// The list must hold at least one item, since an empty one has no valid index.
    /// </summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Dice.Int(0, list.Count)];

    /// <summary>A countdown: hours and minutes, or in the last hour minutes and seconds.</summary>
    public static string ParseToString(TimeSpan span) =>
        span.Hours > 0 ? $"{span.Hours:D2}:{span.Minutes:D2}" : $"{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>
    /// The text must fit the format exactly, or this throws. The invariant culture keeps the
    /// separators the same on every device.
    /// </summary>
    public static DateTime ParseDateTime(string time, string format) =>
        DateTime.ParseExact(time, format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Each axis is judged alone: with a tolerance of 0.5, a difference of (0.4, 0.4, 0.4) passes
    /// although its length is about 0.69.
    /// </summary>
    public static bool Approximate(Vector3 a, Vector3 b, double tolerance) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), new Vector3((float)tolerance));

    public static void SetLossyScale(this SceneObject transform, Vector3 desiredLossyScale) =>
        transform.Scale = desiredLossyScale;

    public static void SetAlpha(this Image image, float alpha) => image.Alpha = alpha;

    public static bool ClickOverUI() => IsPointerOverUIElement();

    public static SceneObject GenerateAsset(AssetRef reference, SceneObject? parent) =>
        GenerateAsset(reference.Key, parent);

    public static SceneObject GenerateAsset(string key, SceneObject? parent) => Assets.Instantiate(key, parent);

    /// <param name="onComplete">Runs once: for a looping animation, at the end of its first loop.</param>
    public static TrackEntry PlayAnimation(
        this Skeleton skeleton,
        string animationName,
        int trackIndex,
        bool loop,
        Action? onComplete = null,
        Action? onDisruption = null) =>
        OnFirstCompletion(skeleton.Play(trackIndex, animationName, loop), onComplete);

    public static TrackEntry PlayAnimation(this Skeleton skeleton, string animationName, bool loop = false) =>
        skeleton.Play(0, animationName, loop);

    private static bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    private static bool IsPointerOverUIElement(List<Graphic> hits) => hits.Exists(hit => hit.Owner.Layer == Layer.UI);

    private static List<Graphic> GetEventSystemRaycastResults() => Canvas.HitsAt(Input.PointerPosition);

    private static TrackEntry OnFirstCompletion(TrackEntry entry, Action? onComplete)
    {
        entry.Completed += RunOnce;
        return entry;

        void RunOnce(TrackEntry completed)
        {
            // Detaching before the callback means that neither a later loop nor an exception from
            // onComplete can lead to a second run.
            completed.Completed -= RunOnce;
            onComplete?.Invoke();
        }
    }

    private static async Task RunAfter(Wait wait, Action? action)
    {
        try
        {
            await wait;
        }
        catch (OperationCanceledException)
        {
            // Cancellation ends here: it is logged, the task finishes normally and the action is
            // skipped.
            Common.Log("Cancel " + action?.Method.Name);
            return;
        }

        // This stands outside the try, so that an OperationCanceledException thrown by the action
        // itself is not taken for a cancelled wait.
        action?.Invoke();
    }
}
