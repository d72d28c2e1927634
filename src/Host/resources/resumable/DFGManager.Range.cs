public sealed partial class DFGManager
{
    /// <summary>The bytes of the target file from <c>left</c> up to, but without, <c>right</c>.</summary>
    public sealed class Range(int left, int right, int status)
    {
        public const int Allocated = 1, OnDisk = 2;

        public readonly int left = left;
        public int right = right;
        public int status = status;
    }

    private sealed class RangeCompare : IComparer<Range>
    {
        public int Compare(Range? x, Range? y) => x!.left - y!.left;
    }
}
