namespace Kestrune;

/// <summary>The framework's numbers for connection events.</summary>
public static class Protocal
{
    public const int Connect = 101;
    public const int Exception = 102;
    public const int Disconnect = 103;
}
