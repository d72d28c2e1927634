/// <summary>Joins and slices arrays into new ones.</summary>
public static class UtilityArray
{
    public static T[] MergerArray<T>(T[] First, T[] Second) => [.. First, .. Second];

    public static T[] MergerArray<T>(T[] Source, T str) => [.. Source, str];

    /// <summary>The items from one position to another, both included.</summary>
    public static T[] SplitArray<T>(T[] Source, int StartIndex, int EndIndex) =>
        EndIndex == StartIndex - 1 ? [] : Source[StartIndex..(EndIndex + 1)];
}
