namespace Engine;

/// <summary>A point of a curve, with the slopes on either side of it. An infinite slope makes a step.</summary>
public record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);
