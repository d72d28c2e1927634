/// <summary>A throw under gravity from one point to another, peaking at a height above the higher of the two.</summary>
public sealed class ParabolaPath
{
    /// <summary>Whether <see cref="Time"/> is kept within the flight.</summary>
    public bool isClampStartEnd;

    /// <param name="gravity">The acceleration along y, and so below 0.</param>
    public ParabolaPath(Vector3 start, Vector3 end, float height, float gravity)
    {
        (Start, End, Height, Gravity) = (start, end, height, gravity);
        var top = Math.Max(start.Y, end.Y) + height;
        UpTime = MathF.Sqrt(-2 / gravity * (top - start.Y));
        DownTime = MathF.Sqrt(-2 / gravity * (top - end.Y));
        StartVelocity = ((end - start) / TotalTime) with { Y = -UpTime * gravity };
    }

    public Vector3 Start { get; }

    public Vector3 End { get; }

    public float Height { get; }

    public float Gravity { get; }

    public float UpTime { get; }

    public float DownTime { get; }

    public float TotalTime => UpTime + DownTime;

    public Vector3 StartVelocity { get; }

    public Vector3 Top => GetPosition(UpTime);

    public float Time { get; set => field = isClampStartEnd ? MathUtil.Clamp(value, 0, TotalTime) : value; }

    public Vector3 Position => GetPosition(Time);

    public Vector3 Velocity => GetVelocity(Time);

    public Vector3 GetPosition(float time) =>
        time == 0 ? Start
        : time == TotalTime ? End
        : Start + StartVelocity * time + Vector3.UnitY * (0.5f * Gravity * time * time);

    public Vector3 GetVelocity(float time) => StartVelocity + Vector3.UnitY * (Gravity * time);
}
