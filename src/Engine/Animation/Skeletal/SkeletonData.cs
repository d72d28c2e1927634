using Engine.Rendering;

namespace Engine.Animation;

/// <summary>A figure of bones, the sprites in their slots, and the animations that move them.</summary>
public sealed partial class SkeletonData : EngineObject
{
    internal SkeletonData() { }

    /// <summary>Seconds over which one animation fades into the next.</summary>
    public float Mix { get; internal set; } = 0.15f;

    public string[] AnimationNames => [.. Animations.Keys];

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; set; } = [];

    /// <summary>In drawing order.</summary>
    internal Slot[] Slots { get; set; } = [];

    internal Dictionary<string, Clip> Animations { get; } = [];

    public bool HasAnimation(string name) => Animations.ContainsKey(name);

    internal readonly record struct Bone(string Name, int Parent, Pose Setup);

    internal readonly record struct Slot(string Name, int Bone, Matrix3x2 Placement, Sprite? Sprite, Color Color);

    /// <summary>Rotation and translation are added to the setup pose; scale multiplies it.</summary>
    internal readonly record struct BoneKeys(int Bone, Timeline? Rotate, Timeline? Translate, Timeline? Scale);

    internal readonly record struct SlotKeys(int Slot, Timeline? Color, Timeline? Sprite);

    internal sealed record Clip(string Name, float Duration, BoneKeys[] Bones, SlotKeys[] Slots);
}
