/*
 * Keeps the image of the latest instance to start in a static field, so FadeIn (to opaque) and
 * FadeOut need no reference; without an image they do nothing.
 */
namespace Framework.Effect;

/// <summary>Fades its full-screen image out when its scene starts.</summary>
public sealed class FadeTransition : Behaviour
{
    private static Image? _image;

    static FadeTransition() => ProcessState.OnReset(() => _image = null);

    public static void FadeIn(float time) => _image?.FadeTo(1, time);

    public static void FadeOut(float time) => _image?.FadeTo(0, time);

    protected override void OnStart()
    {
        _image = Owner.Get<Image>();
        FadeOut(0.5f);
    }
}
