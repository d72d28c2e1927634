using com.morvast.protobuf.game;

namespace SampleServer;

/// <summary>
/// The home that every player gets: an open meadow in the middle, a belt of locked land around it, and eight regions of cloud
/// beyond. A cell's <c>gridIndex</c> is y * 64 + x, its <c>rowColl</c> is [x, y], and its <c>groupId</c> is its
/// cloud region, or 0.
/// </summary>
internal static class SampleHome
{
    private const int Side = 64, Middle = Side / 2;
    private const double MeadowRadius = 8.5, CloudRadius = 12;
    private const int CloudRegions = 8;

    private const int AppleTree = 1001, PearTree = 1002, CherryTree = 1003, Pine = 1004, Bush = 1005, Flowers = 1006, Rock = 1007;
    private const int Cottage = 1008;
    private const int FirstDragon = 2001, DragonKinds = 3;

    private static readonly (int X, int Y)[] DragonPlaces = [(0, 0), (2, -1), (-1, 2), (-1, -2), (0, 4), (5, 0)];

    // The cottage stands on the first of these and covers the others.
    private static readonly (int X, int Y)[] CottagePlaces =
        [(-4, -2), (-5, -3), (-5, -2), (-5, -1), (-4, -3), (-4, -1), (-3, -3), (-3, -2), (-3, -1)];

    public static GHomeMapData Build()
    {
        var home = new GHomeMapData { CamerSize = 9, CamerYMinLimit = 4, CamerYMaxLimit = 14, mainCarmePos = { Middle, Middle } };
        var chance = new Random(7);
        for (var index = 0; index < Side * Side; index++)
        {
            var (x, y) = (index % Side - Middle, index / Side - Middle);
            var cell = Cell(index, x, y);
            home.mapgridList.Add(cell);
            if (ItemAt(cell, x, y, chance) is { } item)
                home.itemList.Add(new GItemdata { itemid = item, gridIndex = { index }, isLock = cell.isLock });
        }

        var cottage = new GItemdata { itemid = Cottage };
        cottage.gridIndex.AddRange(CottagePlaces.Select(place => (Middle + place.Y) * Side + Middle + place.X));
        home.itemList.Add(cottage);

        foreach (var (index, (x, y)) in DragonPlaces.Index())
        {
            var kind = FirstDragon + index % DragonKinds;
            home.dragonList.Add(new() { dragonId = kind, vit = 5, TopVit = 5, downGrid = { Middle + x, Middle + y } });
        }

        home.CurMapGridCount = home.mapgridList.Count(cell => !cell.isLock);
        home.LockGridCount = home.mapgridList.Count - home.CurMapGridCount;
        home.LockMapCount = CloudRegions;
        return home;
    }

    private static GMapGridData Cell(int index, int x, int y)
    {
        // The rings swell and shrink with the direction, so that they look grown and not drawn with compasses.
        var angle = Math.Atan2(y, x);
        var distance = double.Hypot(x, y) / (1 + 0.12 * Math.Sin(3 * angle + 1) + 0.07 * Math.Sin(5 * angle));
        var locked = distance > MeadowRadius;
        return new GMapGridData
        {
            gridIndex = index,
            rowColl = { Middle + x, Middle + y },
            isLock = locked,
            groupId = distance > CloudRadius ? 1 + (int)((angle / Math.Tau + 0.5) * CloudRegions) % CloudRegions : 0,
            topUnLounNum = locked ? 10 * (int)Math.Ceiling(distance - MeadowRadius) : 0,
        };
    }

    private static int? ItemAt(GMapGridData cell, int x, int y, Random chance)
    {
        var roll = chance.NextDouble();
        if (cell.isLock)
        {
            // Pines stand in groves, with rocks and bushes scattered between them.
            var grove = Math.Sin(x * 0.45) * Math.Cos(y * 0.4) > 0.25;
            return roll < (grove ? 0.5 : 0.04) ? Pine : roll > 0.96 ? Rock : roll > 0.92 ? Bush : null;
        }

        if (DragonPlaces.Contains((x, y)) || CottagePlaces.Contains((x, y)))
            return null;

        // Three orchards planted in rows, and flowers on the grass between them.
        var planted = x % 2 == 0 && y % 2 == 0;
        return (x, y) switch
        {
            ( >= -4 and <= -2, >= 2 and <= 6) => planted ? AppleTree : null,
            ( >= 2 and <= 6, >= 2 and <= 4) => planted ? CherryTree : null,
            ( >= 0 and <= 4, >= -6 and <= -4) => planted ? PearTree : null,
            _ => roll < 0.12 ? Flowers : roll > 0.96 ? Bush : null,
        };
    }
}
