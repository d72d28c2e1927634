/*
 * Pack widens each picture to a cell with padding on all sides, lets Shelve try the cells on pages
 * of growing width, and keeps the layout with the smallest perimeter. Paste then copies the
 * pictures in and repeats their edges into the padding. Places stay in the order of the pictures
 * given, of which there must be at least one.
 */
namespace Engine.Rendering;

/// <summary>Lays pictures out on shelves, tallest first. The same pictures always give the same page.</summary>
internal static class AtlasPacker
{
    /// <summary>The page and each picture's bottom left corner on it; null when they do not fit one texture.</summary>
    public static (Picture Page, Vector2[] Corners)? Pack(Picture[] pictures, int padding)
    {
        var cells = Array.ConvertAll(pictures, each => new Vector2Int(each.Width + 2 * padding, each.Height + 2 * padding));
        var best = Enumerable.Range(1, Texture.MaxSize / 64)
            .Where(step => cells.All(cell => cell.X <= step * 64))
            .Select(step => Shelve(cells, step * 64))
            .Where(layout => layout.Height <= Texture.MaxSize)
            // The perimeter favours pages that are both small and square.
            .MinBy(layout => layout.Width + layout.Height);
        // MinBy gives null when no width was wide enough for the widest cell and also kept the
        // height within the limit.
        if (best == null)
            return null;

        var page = new Picture(best.Width, best.Height, new Color32[best.Width * best.Height]);
        foreach (var (picture, place) in pictures.Zip(best.Places))
            Paste(picture, page, place, padding);
        page.BleedEdges();
        return (page, Array.ConvertAll(best.Places, place => new Vector2(place.X + padding, place.Y + padding)));
    }

    private static Layout Shelve(Vector2Int[] cells, int width)
    {
        var places = new Vector2Int[cells.Length];
        var shelves = new List<Vector2Int>();
        var height = 0;
        // Tallest first means that the cell that opens a shelf sets its height and later ones fit
        // under it. The index travels along because places must follow the caller's order.
        foreach (var (index, cell) in cells.Index().OrderByDescending(each => (each.Item.Y, each.Item.X)))
        {
            // Each entry holds a shelf's next free X and its Y. At width 64, cells of 40x30, 30x20
            // and 20x10 land at (0, 0), (0, 30) and (40, 0): the last returns to the first shelf.
            var shelf = shelves.FindIndex(free => free.X + cell.X <= width);
            if (shelf < 0)
            {
                shelf = shelves.Count;
                shelves.Add(new Vector2Int(0, height));
                height += cell.Y;
            }
            places[index] = shelves[shelf];
            shelves[shelf] = new Vector2Int(places[index].X + cell.X, places[index].Y);
        }
        return new Layout(shelves.Max(free => free.X), height, places);
    }

    private static void Paste(Picture picture, Picture page, Vector2Int place, int padding)
    {
        for (var y = 0; y < picture.Height + 2 * padding; y++)
        {
            // Clamping repeats the outer rows: with padding 2 and height 20, rows 0 and 1 of the
            // cell copy row 0, and rows 22 and 23 copy row 19.
            var from = picture.Row(Math.Clamp(y - padding, 0, picture.Height - 1));
            var to = page.Row(place.Y + y).Slice(place.X, picture.Width + 2 * padding);
            to[..padding].Fill(from[0]);
            from.CopyTo(to[padding..]);
            to[^padding..].Fill(from[^1]);
        }
    }

    private sealed record Layout(int Width, int Height, Vector2Int[] Places);
}
