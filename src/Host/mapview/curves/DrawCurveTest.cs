/*
 * Once, at start, passes the living objects' positions in list order to a MyCurve and samples it
 * into a new LineRenderer.
 */
using Engine.Rendering;

/// <summary>Draws the spline through some objects of a scene, for whoever lays them out.</summary>
public sealed class DrawCurveTest : Behaviour
{
    private const int Samples = 100;

    public List<SceneObject?> objects = [];

    protected override void Start()
    {
        var points = objects.FindAll(each => each.IsAlive());
        if (points.Count == 0)
            return;

        var curve = new MyCurve();
        points.ForEach(each => curve.AddPoint(each!.Transform.Position));
        var line = SceneObject.AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = 0.05f;
        line.StartColor = line.EndColor = Color.Black;
        // With three objects, i = 75 gives place 1.5, halfway along the second segment; with one,
        // all samples coincide.
        line.Positions = [.. Enumerable.Range(0, Samples).Select(i => curve.Interpolate((float)i / Samples))];
    }
}
