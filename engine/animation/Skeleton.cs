/*
 * Keeps one current entry per track and draws the bones as those entries pose them. Play and Queue
 * fill the tracks, OnLateFrame moves them on by game time, and Paint works out every pose afresh
 * before drawing. Entries report their events and endings back through Raise and Complete. The
 * poses lie in the same order as the data's bones, so one index serves both.
 */
namespace Tandrove.Engine;

/// <summary>Shows a flat figure around its object's origin, and plays animations on it, track over track.</summary>
public sealed class Skeleton(SkeletonData data) : Graphic
{
    /// <summary>
    /// Indexed by track number; null marks a track below the highest one used that has not been
    /// played.
    /// </summary>
    private readonly List<TrackEntry?> _tracks = [];
    private readonly Pose[] _poses = new Pose[data.Bones.Length];

    public event Action<TrackEntry>? Completed;

    public event Action<TrackEntry, AnimationEvent>? EventRaised;

    public SkeletonData Data => data;
    public Skin? Skin { get; set; }

    /// <summary>Replaces whatever the track holds. An animation that does not loop keeps its last pose.</summary>
    public TrackEntry Play(int track, string animation, bool loop) =>
        Begin(track, new TrackEntry(data.AnimationNamed(animation), loop, delay: 0));

    /// <summary>Plays an animation, after its delay, when those before it on the track have completed.</summary>
    public TrackEntry Queue(int track, string animation, bool loop, float delay = 0)
    {
        var entry = new TrackEntry(data.AnimationNamed(animation), loop, delay);
        // On an empty track the entry starts at once, but its delay still runs first.
        if (Current(track) is not { } last)
            return Begin(track, entry);

        while (last.Next != null)
            last = last.Next;

        return last.Next = entry;
    }

    public TrackEntry? Current(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Back to the setup pose.</summary>
    public void ClearTracks() => _tracks.Clear();

    internal void Raise(TrackEntry entry, AnimationEvent raised) => EventRaised?.Invoke(entry, raised);

    internal void Complete(TrackEntry entry) => Completed?.Invoke(entry);

    protected internal override void OnLateFrame()
    {
        // An index, not foreach, because a listener called from Advance may play or clear tracks,
        // which changes the list.
        for (var track = 0; track < _tracks.Count; track++)
        {
            // The next entry takes over on the frame after completion. A looping entry counts as
            // completed after its first loop, so it gives way too.
            if (_tracks[track] is { HasCompleted: true, Next: { } next })
                _tracks[track] = next;

            _tracks[track]?.Advance(Clock.Delta, this);
        }
    }

    protected internal override void Paint(Painter painter)
    {
        PoseBones();
        for (var i = 0; i < _poses.Length; i++)
        {
            var bone = data.Bones[i];
            ref var pose = ref _poses[i];
            // Scale, then turn, then move: with scale 2, angle 90 and position (10, 0), the point
            // (1, 0) lands on (10, 2).
            pose.Placement = Matrix3x2.CreateScale(pose.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle))
                * Matrix3x2.CreateTranslation(pose.Position);
            if (bone.Parent != null)
            {
                // The parent's placement is already final here, because parents stand before their
                // children in the data.
                var parent = _poses[data.IndexOf(bone.Parent)];
                (pose.Placement, pose.Alpha) = (pose.Placement * parent.Placement, pose.Alpha * parent.Alpha);
            }

            if ((Skin?.Attachments.GetValueOrDefault(bone.Name) ?? bone.Attachment) is { } shown)
            {
                var area = Rect.Around(shown.Offset, shown.Size ?? shown.Sprite.Size);
                painter.Draw(shown.Sprite, area, pose.Placement, (shown.Tint ?? Color.White) * Color.Faded(pose.Alpha));
            }
        }
    }

    /// <summary>
    /// Pads the list with nulls up to the track. Replacing an entry also drops whatever was queued
    /// behind it.
    /// </summary>
    private TrackEntry Begin(int track, TrackEntry entry)
    {
        while (_tracks.Count <= track)
            _tracks.Add(null);

        return _tracks[track] = entry;
    }

    private void PoseBones()
    {
        for (var i = 0; i < _poses.Length; i++)
        {
            var bone = data.Bones[i];
            _poses[i] =
                new Pose { Position = bone.Position, Angle = bone.Angle, Scale = bone.Scale, Alpha = bone.Alpha };
        }

        // Later tracks build on earlier ones: a setup X of 10 with 3 and 2 added gives 15, while
        // the last alpha wins.
        foreach (var entry in _tracks)
        {
            foreach (var timeline in entry?.Animation.Timelines ?? [])
                _poses[data.IndexOf(timeline.Bone)].Apply(timeline.Channel, timeline.Curve.At(entry!.Time));
        }
    }

    private struct Pose
    {
        public Vector2 Position;
        public Vector2 Scale;
        public float Angle;
        public float Alpha;
        public Matrix3x2 Placement;

        public void Apply(BoneChannel channel, float value)
        {
            switch (channel)
            {
                case BoneChannel.X: Position.X += value; break;
                case BoneChannel.Y: Position.Y += value; break;
                case BoneChannel.Angle: Angle += value; break;
                case BoneChannel.Scale: Scale *= value; break;
                case BoneChannel.ScaleX: Scale.X *= value; break;
                case BoneChannel.ScaleY: Scale.Y *= value; break;
                case BoneChannel.Alpha: Alpha = value; break;
            }
        }
    }
}
