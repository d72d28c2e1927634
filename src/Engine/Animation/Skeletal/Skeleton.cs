/*
 * Keeps the tracks' clocks and turns them into bone matrices and slot contents on demand. Advance
 * moves time alone; UpdatePose then rebuilds everything from the setup pose, the tracks and any
 * running fade, and must run before SpriteIn or WriteQuad are used. Replacing or clearing a
 * started track stores the present pose, from which later poses fade over Data.Mix. The working
 * arrays are reused from call to call.
 */
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>One figure's animation state. Each track plays one animation; a higher track overrides what it keys.</summary>
public sealed class Skeleton
{
    private const int TrackCount = 8;

    private readonly TrackEntry?[] tracks = new TrackEntry?[TrackCount];
    private readonly Pose[] poses;
    private readonly Pose[] fadingPoses;
    private readonly Matrix3x2[] bones;
    private readonly (Sprite? Sprite, Color Color)[] slots;
    /// <summary>
    /// Seconds until the stored pose has no more weight; one fade serves all the tracks.
    /// </summary>
    private float fadeLeft;

    internal Skeleton(SkeletonData data)
    {
        Data = data;
        (poses, fadingPoses, bones) =
            (new Pose[data.Bones.Length], new Pose[data.Bones.Length], new Matrix3x2[data.Bones.Length]);
        slots = new (Sprite?, Color)[data.Slots.Length];
    }

    public SkeletonData Data { get; }

    /// <summary>Replaces whatever plays on the track, fading over from it.</summary>
    /// <exception cref="ArgumentException">The skeleton has no such animation.</exception>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        // The name is checked first, so an unknown one leaves the track playing as it was.
        if (!Data.Animations.TryGetValue(name, out var clip))
            throw new ArgumentException($"The skeleton '{Data.Name}' has no animation '{name}'.", nameof(name));
        ClearTrack(track);
        return tracks[track] = new TrackEntry(clip, loop);
    }

    /// <summary>
    /// SetAnimation and ClearTrack rely on this range check too.
    /// </summary>
    public TrackEntry? GetCurrent(int track) =>
        track is >= 0 and < TrackCount
            ? tracks[track]
            : throw new ArgumentOutOfRangeException(nameof(track), $"There are {TrackCount} tracks.");

    public void ClearTrack(int track)
    {
        // An entry whose time is not past zero is dropped without a fade.
        if (GetCurrent(track) is { Time: > 0 })
        {
            // Must come before the track is emptied and fadeLeft is reset: the stored pose then
            // includes this track and any fade under way, so a change in mid-fade does not jump.
            UpdatePose();
            poses.CopyTo(fadingPoses, 0);
            fadeLeft = Data.Mix;
        }
        tracks[track] = null;
    }

    /// <summary>Where a bone is now, in the figure's own space.</summary>
    public Vector2 GetBonePosition(string name)
    {
        var index = Array.FindIndex(Data.Bones, bone => bone.Name == name);
        UpdatePose();
        return index >= 0 ? bones[index].Translation : throw new ArgumentException($"There is no bone '{name}'.", nameof(name));
    }

    /// <summary>Keeps a component's skeleton in step with its data, and starts its first animation.</summary>
    internal static Skeleton? For(ref Skeleton? current, SkeletonData? data, string animation, bool loop)
    {
        // Also returns here when there was no skeleton and there is still no data.
        if (current?.Data == data.OrNull())
            return current;
        current = data.IsAlive() ? new Skeleton(data) : null;
        // A name that the data lacks leaves the figure in its setup pose, where SetAnimation would
        // throw.
        if (current?.Data.HasAnimation(animation ?? "") == true)
            current.SetAnimation(0, animation!, loop);
        return current;
    }

    internal void Advance(float seconds)
    {
        // The absolute value lets a fade run out even when the animation plays backwards.
        fadeLeft = Math.Max(0, fadeLeft - Math.Abs(seconds));
        foreach (var entry in tracks)
            entry?.Advance(seconds);
    }

    internal Sprite? SpriteIn(int slot) => slots[slot].Sprite.OrNull();

    /// <summary>Works out bones and slots for the present time. Only drawing needs them.</summary>
    internal void UpdatePose()
    {
        // Starting from the setup each time returns whatever is no longer keyed to its resting
        // state.
        var setup = Data.Bones;
        for (var i = 0; i < poses.Length; i++)
            poses[i] = setup[i].Setup;
        for (var i = 0; i < slots.Length; i++)
            slots[i] = (Data.Slots[i].Sprite, Data.Slots[i].Color);
        // Goes from track 0 upward, so a higher track overwrites what a lower one set.
        foreach (var entry in tracks)
        {
            if (entry is not null)
                Apply(entry.Clip, entry.TimeInClip);
        }

        for (var i = 0; i < poses.Length; i++)
        {
            // With a Mix of 0.2 and 0.05 left, the stored pose weighs a quarter. A Mix of 0 leaves
            // fadeLeft at 0, so nothing is divided by it. Slots do not fade: their sprites and
            // colours switch at once.
            if (fadeLeft > 0)
                poses[i] = Pose.Lerp(poses[i], fadingPoses[i], fadeLeft / Data.Mix);
            // The parent's matrix must already be this frame's, so parents have to precede their
            // children in Data.Bones. A negative parent marks a root.
            bones[i] = setup[i].Parent < 0 ? poses[i].Matrix : poses[i].Matrix * bones[setup[i].Parent];
        }
    }

    /// <summary>Writes the corners of a slot that holds a sprite.</summary>
    internal void WriteQuad(int slot, Span<Vertex> corners, in Matrix4x4 toWorld, Color tint)
    {
        // Reads from left to right: from the slot into its bone, from there into the figure's
        // space, then to the caller's.
        var placement = new Matrix4x4(Data.Slots[slot].Placement * bones[Data.Slots[slot].Bone]) * toWorld;
        SpriteQuad.Write(corners, slots[slot].Sprite!, placement, Vector3.One, slots[slot].Color * tint);
    }

    private void Apply(SkeletonData.Clip clip, float time)
    {
        foreach (var keys in clip.Bones)
        {
            // Bone keys are relative to the setup: 30 degrees with a key of 15 gives 45, and a
            // scale of 2 with a key of 0.5 gives 1. Slot keys replace the value outright. A
            // missing timeline leaves what the setup or a lower track put there.
            ref var pose = ref poses[keys.Bone];
            var setup = Data.Bones[keys.Bone].Setup;
            if (keys.Rotate is not null)
                pose.Rotation = setup.Rotation + keys.Rotate.ValueAt(time).X;
            if (keys.Translate is not null)
                pose.Position = setup.Position + keys.Translate.ValueAt(time).AsVector2();
            if (keys.Scale is not null)
                pose.Scale = setup.Scale * keys.Scale.ValueAt(time).AsVector2();
        }
        foreach (var keys in clip.Slots)
        {
            if (keys.Color is not null)
                slots[keys.Slot].Color = keys.Color.ColorAt(time);
            if (keys.Sprite is not null)
                slots[keys.Slot].Sprite = keys.Sprite.SpriteAt(time);
        }
    }
}
