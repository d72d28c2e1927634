using System.Globalization;

// Distances, vector conversions and bit flags.
public sealed partial class MyUtil
{
    /// <summary>The distance in the X-Z plane.</summary>
    public static float GetMagnitude(Vector3 v1, Vector3 v2) => MathF.Sqrt(VectorUtil.PlaneSqrMagnitude(v1, v2));

    /// <summary>The distance in the X-Y plane.</summary>
    public static float Get2DMagnitude(Vector3 v1, Vector3 v2) => Vector2.Distance(Vec2(v1), Vec2(v2));

    public static Vector3 Vec3(Vector2 vector) => new(vector, 0);

    public static Vector2 Vec2(Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>A vector whose components are rounded to two decimals.</summary>
    public static Vector3 GetVetcor3(float x, float y, float z) => new(GetVetcor2(x, y), TwoDecimals(z));

    /// <inheritdoc cref="GetVetcor3"/>
    public static Vector2 GetVetcor2(float x, float y) => new(TwoDecimals(x), TwoDecimals(y));

    /// <summary>Sets or clears a flag. Flags count from 1.</summary>
    public static int SetMaskValue(int data, int index, bool state) => state ? data | Flag(index) : data & ~Flag(index);

    public static bool GetMaskValue(int data, int index) => (data & Flag(index)) != 0;

    /// <summary>The mask of the named layers. An unknown name sets bit 31.</summary>
    public static int GetLayerMask(params string[] masks) =>
        masks.Length > 0
            ? masks.Aggregate(0, (mask, name) => mask | 1 << Layers.NameToLayer(name))
            : throw new ArgumentException("A layer mask needs at least one layer name.");

    private static int Flag(int index) => 1 << (index - 1);

    private static float TwoDecimals(float value) => float.Parse(value.ToString("0.00"), NumberStyles.Float);
}
