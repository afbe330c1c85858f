/*
 * Resamples one voice's clip into the mix, reading between frames at the voice's pitch.
 * FollowVoice copies the volume, pitch and stop that the game has set, and AddTo works from those
 * copies on the sound device's thread; Mixer calls both under its lock. A pause, hold or stop
 * first lets the gain fall to zero, and only then does the position stand still.
 */
namespace Tandrove.Desktop;

/// <summary>A voice's place in its clip. Its loudness glides to every new value, as a jump would click.</summary>
internal sealed class Channel
{
    private const float GlideSeconds = 0.012f;
    private const float GlideStep = 1 / (GlideSeconds * WaveFile.SampleRate);

    private readonly Voice _voice;
    private readonly short[] _samples;
    private double _position;
    private float _speed;
    private float _gain;
    private float _volume;
    private bool _isHeld;
    private bool _isStopped;

    public Channel(Voice voice)
    {
        (_voice, _samples) = (voice, voice.Clip.Samples);
        FollowVoice();
        // A new voice starts at its volume at once; a glide from zero would soften its first 12
        // ms.
        _gain = _isHeld || _isStopped ? 0 : _volume;
    }

    public bool HasEnded => _position >= _voice.Clip.Frames || (_isStopped && _gain == 0);

    public void FollowVoice()
    {
        _isStopped = _voice.IsStopped;
        _volume = Math.Clamp(_voice.Source.Volume, 0, 1);
        _isHeld = _voice.Source.Pitch <= 0;
        // A held voice keeps its last speed, so it still moves on while it fades.
        if (!_isHeld)
            _speed = _voice.Source.Pitch;
    }

    public void AddTo(Span<Vector2> frames, bool isPaused)
    {
        var isFalling = isPaused || _isHeld || _isStopped;
        var (target, length) = (isFalling ? 0 : _volume, _voice.Clip.Frames);
        foreach (ref var frame in frames)
        {
            if (_position >= length || (isFalling && _gain == 0))
                return;

            var index = (int)_position;
            // After the last frame a loop blends into its first, and other clips repeat the last.
            var next = index + 1 < length ? index + 1 : _voice.Loop ? 0 : index;
            _gain = Math.Clamp(target, _gain - GlideStep, _gain + GlideStep);
            frame += Vector2.Lerp(FrameAt(index), FrameAt(next), (float)(_position - index)) * _gain;

            _position += _speed;
            if (_voice.Loop && _position >= length)
                _position %= length;
        }
    }

    private Vector2 FrameAt(int index)
    {
        var channels = _voice.Clip.Channels;
        // Mono reads one sample for both sides; in stereo, index 5 reads samples 10 and 11.
        return new Vector2(_samples[index * channels], _samples[index * channels + channels - 1]) / -short.MinValue;
    }
}
