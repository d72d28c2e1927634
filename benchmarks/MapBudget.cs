/*
 * Boots the packed game, replaces its canvases with a small HUD and fills the map by script. Two
 * equal crowds are made and the second is switched on and off, so the same scene can be timed at
 * one and two times the objects. Mesh uploads are read first, from the single frame after all
 * cells are placed; draw calls and allocation follow once the code is warm, and the timed rounds
 * come last. Errors gathered on the way stop the measurement before a reading is returned.
 */
using System.Diagnostics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Kestrune;
using LuaBinding;
using Packer;
using Player;
using TestSupport;

namespace Benchmarks;

/// <summary>
/// The running game with the whole map in view. Nothing reaches a graphics card, so the time is the host's own.
/// </summary>
internal sealed class MapBudget : Budget
{
    private const int Rounds = 15;
    private const int FramesInRound = 21;

    /// <summary>
    /// Functions called from later chunks are global, while somewhere stays local to this one. It
    /// maps a cell to its place in the world: x = 63, y = 0 gives (80.01, -45.99), and x = y = 63
    /// gives (160.02, 0), so the camera at 80 looks at the middle. Each dragon's rest starts at a
    /// random point within its 3 seconds, which keeps them from all choosing new targets in the
    /// same frame.
    /// </summary>
    private const string Script = """

        cam:SetMinMax(V2(2, 60))
        cam:SetFiset(V3(80, 0, 0), 50)
        cam.ScrollSizeCallBack = function(size) zoom = size end
        make(LuaGameMrg):SetCallAction(function(deltaTime) clock = (clock or 0) + deltaTime end)
        ground, clouds = spawn('Ground', GridMeshMgr), spawn('Clouds', CloudMeshMgr)
        clouds:Init()
        for i = 0, 1023 do clouds:ShoweGrid(i, i % 64, 48 + i / 64) clouds:SetSprite(i, 'puff') end

        function placeCells()
            for i = 0, 4095 do ground:ShoweGrid(i, i % 64, i / 64) ground:SetLock(i, i % 2 == 0) end
        end

        local function somewhere()
            local x, y = math.random(0, 63), math.random(0, 63)
            return V3(1.27 * (x + y), 0.73 * (y - x), 0.0073 * (y - x))
        end

        function populate()
            local root = Engine.SceneObject.New('Crowd')
            for _ = 1, 2000 do spawn('Tree', LuaItem, root.transform).transform.position = somewhere() end
            for _ = 1, 200 do
                local dragon, rested = spawn('Dragon', LuaDragon, root.transform), math.random() * 3
                dragon.transform.position = somewhere()
                dragon:SetBody(dragon.transform:Find('body')) dragon:SetBodySzie(1) dragon:SetSpeedTime(1)
                dragon:SetIsCheckView(true) dragon:SetPlayAnima('walk', true) dragon:SetTargetPos(somewhere())
                dragon.OnUpTime = function(deltaTime)
                    rested = rested + deltaTime
                    if rested > 3 then rested = 0 dragon:SetTargetPos(somewhere()) end
                end
            end
            return root
        end
        """;

    public override string Work => "full map: 64 x 64 cells, 2,000 items, 200 walking dragons, HUD";

    public override IEnumerable<Reading> Measure()
    {
        using var rig = new EngineRig();
        using var source = new GameSource(ApplicationPacker.Pack);
        var lua = Boot(rig, source);
        // The first crowd stays in the scene for good. Only the second is returned, as the part
        // that FrameTime switches.
        var crowd = lua.DoString<SceneObject>("populate() return populate()", "map");
        crowd.SetActive(false);
        rig.Step();
        lua.Call("placeCells");
        rig.Step();
        // Has to be read before another step, since these figures describe the last frame only.
        var uploads = Graphics.LastFrame.MeshUploads;

        // The times are thrown away: the call is here for the warming that Race does first.
        Race(1, () => rig.Step());
        var (drawCalls, triangles) = (Graphics.LastFrame.DrawCalls, Graphics.LastFrame.Triangles);
        var allocated = Allocated(() => rig.Step(100));

        // The two sizes take turns, so that a noisy machine slows them alike.
        var rounds = Enumerable.Range(0, Rounds).Select(_ =>
            (Once: FrameTime(doubled: false), Twice: FrameTime(doubled: true))).ToList();
        if (rig.Errors is [var error, ..])
            throw new InvalidOperationException(error);
        // The cost of doubling is divided within each round before the median is taken, so both
        // halves of a ratio come from neighbouring moments.
        return
        [
            Reading.AtMost("host work in a frame", 4, Median(rounds.Select(round => round.Once)), " ms"),
            Reading.AtMost($"draw calls ({triangles:#,0} triangles)", 30, drawCalls),
            Reading.AtMost("allocation in 100 frames", 0, allocated, " B"),
            Reading.AtMost("cost of twice the objects", 2.2, Median(rounds.Select(round => round.Twice / round.Once)), " x"),
            Reading.AtMost("placing all 4,096 cells in one frame: mesh uploads", 1, uploads),
        ];

        // Five frames pass untimed after the switch, so the work of turning a crowd on or off is
        // not counted.
        double FrameTime(bool doubled)
        {
            crowd.SetActive(doubled);
            rig.Step(5);
            return Median(Enumerable.Range(0, FramesInRound).Select(_ =>
            {
                var start = Stopwatch.GetTimestamp();
                rig.Step();
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }));
        }
    }

    /// <summary>
    /// With an odd count this is the true middle, index 10 of 21; with an even one it is the upper
    /// of the two. It needs at least one value.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>
    /// The application has to be published before the host starts, and the manager's state is
    /// fetched only after the game has reported that its script runs.
    /// </summary>
    private static LuaState Boot(EngineRig rig, GameSource source)
    {
        source.WithMap().PackTo(rig.Folder["app"]).Publish();
        GameHost.Preload();
        GameHost.Start();
        rig.StepUntil(() => rig.Lines.Any(line => line.StartsWith("running script")));
        foreach (var canvas in SceneObject.FindComponents<Canvas>())
            canvas.SceneObject.SetActive(false);

        MapScene.AddCameras();
        var hud = UIBuilder.NewCanvas();
        for (var i = 0; i < 8; i++)
            hud.Child(20 + 150 * i, 650, 140, 50).Painted().Child(0, 0, 140, 50).With<Text>().text = $"Apples {i}";

        var lua = AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua)!.getLua!;
        // Joined into one chunk, so that locals of the first script stay visible to the second.
        lua.DoString(MapScene.Script + Script, "map");
        return lua;
    }
}
