/*
 * Checks the map's grid: the arithmetic between world points, screen points and cells, the meshes
 * that draw ground and clouds, and the greying and layering of locked sprites. Cell (x, y) is
 * centred at (1.27 * (x + y), 0.73 * (y - x)) from the map's origin, and many expected numbers
 * follow from that. Drawing tests open a PixelScreen of 720 x 720 before their script runs, then
 * capture a frame and look at single pixels, with the world's origin at (360, 360).
 */
using Engine.Rendering;

public sealed class MapGridTests : MapTest
{
    /// <summary>
    /// The point (0, 0.73) is a corner shared by cells, and (0, 1) gets it. The screen point lies
    /// 10.16 = 1.27 * 8 and 1.46 = 0.73 * 2 units from the centre, so x + y = 8 and y - x = 2 give
    /// (3, 5). The loop then goes from cell to point and back on a shifted map, negative cells
    /// included.
    /// </summary>
    [Fact]
    public void PointsFindTheirCells() => Run("""
        assert(MyUtil.New())
        local map = make(LuaGrid).transform
        at(MyUtil.WorldToGridPoint(0, 0.73, 0, map), 0, 1)
        at(MyUtil.WorldToGridPoint(V3(9, 9, 0), nil), 0, 0)
        at(MyUtil.ScreenToGridPoint(640 + 36 * 10.16, 360 + 36 * 1.46, map), 3, 5)
        map.position = V3(100, 0, 0)
        for x = -9, 64 do for y = -9, 64 do
            at(MyUtil.WorldToGridPoint(V3(100 + 1.27 * (x + y), 0.73 * (y - x), 0), map), x, y)
        end end
        """);

    /// <summary>
    /// Each case holds x, y, the direction and the side. A point on an axis or at the origin has
    /// direction 0. Side 1 goes with a positive x + y and side 2 with the rest, zero included. An
    /// angle is wrapped before it is clamped, and a negative step moves away from the target and
    /// sets z to 0.
    /// </summary>
    [Fact]
    public void DirectionsAnglesAndStepsAreTakenFromAPoint() => Run("""
        local zero = V3(0, 0, 0)
        for _, case in ipairs { { 2, -1, 1, 1 }, { 2, 1, 2, 1 }, { 1, -9, 3, 2 }, { -1, -9, 4, 2 }, { 1, 9, 5, 1 },
                                { -1, 9, 6, 1 },
                                { -2, -1, 7, 2 }, { -2, 1, 8, 2 }, { 0, 1, 0, 1 }, { 1, 0, 0, 1 },
                                { -1, 0, 0, 2 }, { 0, 0, 0, 2 } } do
            eq(MyUtil.GetDirection(V3(case[1], case[2], 0), zero), case[3])
            eq(MyUtil.GetLeftRigthDirection(V3(case[1], case[2], 0), zero), case[4])
        end
        eq(MyUtil.ClampAngle(-370, -360, 360), -10)
        at(MyUtil.MoverTowards(V3(0, 0, 7), V3(3, 4, 9), -5), -3, -4, 0)
        """);

    /// <summary>
    /// The view reaches 10 units up and down, so y = -12 lies a tenth of the screen's height below
    /// it and counts only with the wider margins. The point at z = -60 is behind the camera at -50.
    /// </summary>
    [Fact]
    public void APointIsInViewInFrontOfTheCameraAndWithinItsMargins() => Run("""
        eq(MyUtil.CheckIsInView(0, 0, 0), true) eq(MyUtil.CheckIsInView(0, 0, -60), false)
        eq(MyUtil.CheckIsInView(0, -12, 0), false) eq(MyUtil.CheckIsInView(V3(0, -12, 0), 0.3, 1.02), true)
        """);

    /// <summary>
    /// Only an active object is counted. Once the one aside is switched off a single neighbour
    /// remains, and CheckAroundObject does not accept one as enough.
    /// </summary>
    [Fact]
    public void OnlyActiveObjectsCountAsNeighbours() => Run("""
        local map = make(LuaGrid).transform
        map.position = V3(100, 0, 0)
        local ahead, aside = make(LuaGrid).transform, make(LuaGrid).transform
        ahead.position, aside.position = V3(100, 0, 2), V3(102, 0, 0)
        eq(MyUtil.CheckAroundObject(map, 3, 90, { aside, ahead }), true)
        aside.sceneObject:SetActive(false)
        eq(MyUtil.CheckAroundObject(map, 3, 90, { aside, ahead }), false)
        eq(MyUtil.CalculateAroundObject(map, 3, 90, { aside, ahead }).Length, 1)
        """);

    [Fact]
    public void CellsAreDrawnWhereTheyArePlacedWithOneUpload()
    {
        using var screen = new PixelScreen(Rig.Engine, 720, 720);
        // The script mixes two valid cells with calls that must leave no trace: one before Init,
        // one hidden again, one at a cell off the map, and indices -1 and 4096 outside the range.
        Run("""
            ground = spawn('Ground', GridMeshMgr)
            ground:ShoweGrid(9, 0, 0)
            ground:Init()
            ground:ShoweGrid(0, 3, 1) ground:ShoweGrid(1, -3, -1) ground:SetLock(1, false)
            ground:ShoweGrid(2, 0, 0) ground:HideGrid(2)
            ground:ShoweGrid(3, 64, -64) ground:ShoweGrid(-1, 0, 0) ground:SetLock(4096, true)
            """, 0.02);
        // All changes of a frame are gathered into a single upload of the mesh.
        Assert.Equal(1, Graphics.LastFrame.MeshUploads);
        // Cell (3, 1) is centred at (5.08, -1.46), which at 36 pixels a unit is (543, 307), and
        // cell (-3, -1) is its mirror image. The centre stays black because neither the early nor
        // the hidden cell is drawn.
        screen.Capture()
            .Expect(543, 307, new Color(0, 1, 1)).Expect(177, 413, new Color(0.73f, 0.28f, 1)).Expect(360, 360, Color.Black);
        // Cell n owns the four vertices from 4 * n. Vertex 0 is half a cell left of and below the
        // centre: 5.08 - 1.27 and -1.46 - 0.73. Vertex 12 belongs to the refused cell 3 and stays
        // at zero.
        Run("local v = ground.meshFilter.mesh.vertices at(v[0], 3.81, -2.19, 0) at(v[1], 3.81, -0.73) at(v[12], 0, 0)");
    }

    [Theory]
    [InlineData("Ground", "GridMeshMgr", "gridSize")]
    [InlineData("Clouds", "CloudMeshMgr", "cloudSize")]
    public void ALayerRefusesASizeOrShiftThatIsNotFiniteAndGoesOnDrawing(string template, string layer, string size)
    {
        using var screen = new PixelScreen(Rig.Engine, 720, 720);
        Run($$"""
            layer = spawn('{{template}}', {{layer}})
            layer:Init() layer:ShoweGrid(0, 3, 1)
            layer.{{size}} = V2(0 / 0, 1) layer.ShiftingPosX = V2(math.huge, 0) layer.ShiftingPosY = V2(0, -math.huge)
            layer:ShoweGrid(1, 0, 0)
            """, 0.02);
        // A cell shown before the bad values and one shown after them both appear in their usual
        // places, so the old size and shifts are still in use.
        screen.Capture().Expect(543, 307, new Color(0, 1, 1)).Expect(360, 360, new Color(0, 1, 1));
        Run($"at(layer.{size}, 1.27, 0.73) at(layer.ShiftingPosX, 1.27, 0.73) at(layer.ShiftingPosY, 1.27, -0.73)");
        ExpectErrors(3, "is not finite");
    }

    [Fact]
    public void CloudsTakeTheirSpritesAndAMissingOneIsReportedOnce()
    {
        Run("""
            clouds = spawn('Clouds', CloudMeshMgr)
            clouds:Init() clouds:SetSprite(1, 'puff') clouds:SetSprite(2, 'fog') clouds:SetSprite(3, 'fog')
            """);
        var uvs = Rig.Eval<Mesh>("clouds.meshFilter.mesh").Uvs;
        // Cloud 1 owns UVs 4 to 7. Clouds 2 and 3 asked for a sprite that is missing, so theirs
        // stay zero, and the name is reported once for both.
        Assert.Equal(SpriteAtlasAssetManager.Instance.GetSpriteUV("Texture", "puff"), uvs[4..8]);
        Assert.Equal(new Vector2[8], uvs[8..16]);
        ExpectErrors(1, "fog");
    }

    [Fact]
    public void LockedSpritesFadeAndSodsGoBehindWhatStandsOnThem()
    {
        using var screen = new PixelScreen(Rig.Engine, 720, 720);
        Color32 locked = new(96, 167, 96), stronglyLocked = new(97, 105, 97);
        Run("""
            tree = spawn('Tree', LuaItem).sceneObject
            sprite = tree:GetComponentInChildren(Engine.SpriteRenderer)
            spawn('Dragon', LuaDragon).transform.position = V3(0, 0, 5)
            """);
        // The cases build on each other, since the sprite keeps its colour, layer and name from
        // one to the next. This is why the third can show that its calls change nothing, the one
        // with nil included.
        Shows("MapMat.Set2DGray2(sprite, true)", stronglyLocked, "Default");
        Shows("MapMat.Set2DGray1(tree, true, true)", locked, "Default");
        Shows("MapMat.Set2DGray1(tree, false, false) MapMat.Set2DGray1(nil, false)", locked, "Default");
        Shows("MapMat.Set2DGray2(tree, false, true)", Color.Green, "Default");
        // From here the sprite's name decides: a sod, a wall and a grid background each go to a
        // layer of their own, and the dragon covers them.
        Shows("sprite.name = 'sod_2' MapMat.Set2DGray1(sprite, false)", Color.Red, "unlock");
        Shows("sprite.name = 'Wall' MapMat.Set2DGray1(sprite, true)", Color.Red, "walllock");
        Shows("sprite.name = 'gridBg(Clone)' MapMat.Set2DGray2(sprite, true)", Color.Red, "suplock");

        void Shows(string code, Color32 color, string layer)
        {
            Run(code, 0.02, $"eq(sprite.sortingLayer, '{layer}')");
            screen.Capture().Expect(360, 360, color);
        }
    }

    /// <summary>
    /// Setting the type by the name 'wall' gives MapType.obstacle. Unlocking switches the cloud's
    /// object off and that of its mapGrid on, so the cell must be assigned first.
    /// </summary>
    [Fact]
    public void ACloudRevealsItsCell() => Run("""
        local cloud, cell = make(SpriteCloud), make(LuaGrid)
        cell:SetMapType('wall') eq(cell.mapType, MapType.obstacle)
        cell.sceneObject:SetActive(false)
        cloud.mapGrid = cell cloud:SetUnLock(true)
        eq(cloud.sceneObject.activeSelf, false) eq(cell.sceneObject.activeSelf, true)
        """);
}
