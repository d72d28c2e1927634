/*
 * Stacks shelves upwards from y = 0 and fills each from left to right. Room is never given back
 * piece by piece, only all at once by Clear.
 */
namespace Engine.UI;

/// <summary>Places small rectangles in rows of similar height. The area may grow; what is placed stays where it is.</summary>
internal sealed class ShelfPacker
{
    private const int HeightStep = 4;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    public bool TryPlace(int width, int height, int areaSize, out int x, out int y)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            // A height of 13 has become 16 here and accepts shelves from 16 to 20 high.
            if (shelf.Height < height || shelf.Height > height + height / 4 || shelf.Used + width > areaSize)
                continue;
            (x, y) = (shelf.Used, shelf.Y);
            _shelves[i] = shelf with { Used = x + width };
            return true;
        }

        (x, y) = (0, _top);
        // Failure changes nothing, so a caller can enlarge the area and try again.
        if (width > areaSize || _top + height > areaSize)
            return false;
        _shelves.Add((_top, height, width));
        _top += height;
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        _top = 0;
    }
}
