/*
 * Checks the curves that carry objects across the map: flights started from Lua on a FlightCurve,
 * and the C# spline, line and parabola classes. Flight tests call Run from MapTest with a script,
 * a time to let pass and a script of checks; note makes a callback that leaves a word, and hear
 * compares the words left so far. The times are chosen just before or after a flight's end, so
 * they test its duration as well as its path.
 */
using Engine.Rendering;
using MyBezier;

public sealed class FlightTests : MapTest
{
    /// <summary>
    /// The three names are Lua globals, so a later Run in the same test can still use the flight
    /// that an earlier one started.
    /// </summary>
    private const string Fruit = "fruit, from, to = make(FlightCurve), V3(0, 0, 0), V3(10, 0, 0)\n";

    /// <summary>
    /// Halfway along the three controls, x = 0.5 * 10 + 0.25 * 20 = 10 and y = 0.5 * 10 = 5. A
    /// transform such as eye may stand in for a point. The sample list leaves out the start: four
    /// samples lie at 1/4, 2/4, 3/4 and 1.
    /// </summary>
    [Fact]
    public void BezierPointsLieBetweenTheirControls() => Run(Fruit + """
        at(fruit:Bezier(0.5, { from, V3(10, 10, 0), V3(20, 0, 0) }), 10, 5)
        at(fruit:Bezier(0.5, { eye }), 0, 0, -50)
        local samples = fruit:GetBezierPointList({ from, to }, 4) near(samples[0].x, 2.5) near(samples[3].x, 10)
        """);

    /// <summary>
    /// The height is sampled in a late update, after the flight has moved for that frame. The
    /// highest sample may miss the true top of 2.5 slightly, hence the tolerance.
    /// </summary>
    [Fact]
    public void AnArcRisesToItsHeightAndLands() => Run(Fruit + """
        top = 0
        LateUpdateEvent:Add(function() top = math.max(top, fruit.transform.position.y) end)
        fruit:SetLuaPosition(to, from, note('arc'), 0.5, 2) at(fruit.transform.position, 10, 0)
        """, 2.1, "hear('arc') at(fruit.transform.position, 0, 0) assert(math.abs(top - 2.5) < 0.02)");

    [Fact]
    public void AStraightFlightArrives() =>
        Run(Fruit + "fruit:SetPosition(from, V3(0, 4, 0), note('up'), 1)", 0.6, "hear('up') at(fruit.transform.position, 0, 4)");

    [Fact]
    public void ACurveWrittenOutTakesItsTimeAndAShortOneIsRefused()
    {
        // The equal bounds '0.5,0.5' fix the duration at 0.5 s. After 0.46 s the callback is still
        // silent, and 0.06 s later it has run, undisturbed by the refused call in between.
        Run(Fruit + "fruit:StartBezier(from, to, '1,1,2,2|3,4,-1,1', '0.5,0.5', 8, note('text'))", 0.46, "hear('')");
        Run("fails('4 numbers', fruit.StartBezier, fruit, from, to, '1,2', '1,1', 8, nil)", 0.06, "hear('text')");
    }

    [Fact]
    public void ACurveComesFromItsFileAndAMissingOneIsReported()
    {
        // Each minimum equals its maximum, which leaves nothing to chance. The control point is
        // the start (10, 0) plus (-5, 8), so halfway the flight is at x = 0.25 * 10 + 0.5 * 5 = 5
        // and y = 0.5 * 8 = 4.
        AtomicFile.WriteAllText(BezierDefine.DataPath + "1.json", """
            { "_Ease": 1, "_CostTimeMin": 1, "_CostTimeMax": 1, "_Curve": { "keys": [] },
              "_RangeItems": [{ "_MinX": -5, "_MaxX": -5, "_MinY": 8, "_MaxY": 8 }] }
            """);
        AtomicFile.WriteAllText(BezierDefine.DataPath + "2.json", "[]");
        AtomicFile.WriteAllText(BezierDefine.DataPath + "3.json", "{ broken");
        Run(Fruit + "fruit.transform.position = to fruit:StartBezierById(to, from, 1, 20, note('file'))", 0.5,
            "at(fruit.transform.position, 5, 4)");
        // A file without curve data and a missing file are both reported and start no flight, so
        // the first flight goes on to its end. Broken JSON throws instead, with the file, line and
        // column in the message.
        Run("""
            for _, id in ipairs { 2, 4 } do fruit:StartBezierById(to, from, id, 20, note('never')) end
            local ok, problem = pcall(fruit.StartBezierById, fruit, to, from, 3, 20, nil)
            eq(ok, false) assert(problem:find('BezierData/3.json:1:3: ', 1, true), problem)
            """, 0.6, "hear('file')");
        ExpectErrors(2, "找不到路径数据。Id: ");
    }

    [Fact]
    public void ASplinePassesThroughItsPoints()
    {
        var curve = new MyCurve();
        Array.ForEach<Vector3>([new(0, 0, 0), new(1, 1, 0), new(2, 0, 0)], curve.AddPoint);
        float[] places = [0, 0.25f, 0.5f, 1];
        // The range 0 to 1 spans both segments, so 0.25 is the middle of the first. With the end
        // point repeated, x = (9 * 1 - 2) / 16 = 0.4375 and y = 9 / 16 = 0.5625.
        Assert.Equal([new(0, 0, 0), new(0.4375f, 0.5625f, 0), new(1, 1, 0), new Vector3(2, 0, 0)],
            places.Select(curve.Interpolate));
        Assert.Equal(default, curve.Interpolate(3, 0));
        ExpectErrors(1, "fromIndex out of bounds");
    }

    [Fact]
    public void ADrawnCurvePassesOverAMissingPoint()
    {
        var ends = new List<SceneObject?> { new(), null, new() };
        ends[2]!.Transform.Position = new(4, 0, 0);
        var drawn = new SceneObject().AddComponent<DrawCurveTest>();
        drawn.objects = ends;
        Rig.Step();
        var line = drawn.GetComponent<LineRenderer>()!;
        // The null entry is skipped and the line runs straight from 0 to 4. Point 50 of 100 lies
        // exactly at 2, so the points are spaced in hundredths.
        Assert.Equal((100, new Vector3(2, 0, 0)), (line.PositionCount, line.GetPosition(50)));
    }

    [Fact]
    public void AParabolaTopsOutHalfwayAndStopsAtItsEnd()
    {
        // Rising 2 units against a gravity of 4 needs an upward speed of 4 and takes 1 s, so the
        // path lasts 2 s at 2 units a second. The time 9 is held at 2, where the vertical speed is
        // 4 - 4 * 2 = -4.
        var path = new ParabolaPath(default, new(4, 0, 0), height: 2, gravity: -4) { isClampStartEnd = true, Time = 9 };
        Assert.Equal((new Vector3(2, 2, 0), path.End, new Vector3(2, -4, 0)), (path.Top, path.Position, path.Velocity));
    }
}
