/*
 * Checks the camera controller in a bare game: following, masking, zooming and the loss of its
 * target. The constructor spawns a camera and three edges and points the controller at the hero; a
 * test moves the hero or calls the controller, then steps. Dispose fails a test that logged an
 * error.
 */
using Engine.Rendering;

/// <summary>A camera that follows a hero within three edges. No test may log an error.</summary>
public sealed class FollowCameraTests : IDisposable
{
    /// <summary>
    /// Stands before hero because field initialisers run in this order, and hero's SceneObject
    /// needs the running game.
    /// </summary>
    private readonly HostRig rig = new();
    private readonly Camera camera;
    private readonly CameraController controller;
    private readonly Transform hero = new SceneObject("Hero").Transform;

    public FollowCameraTests()
    {
        camera = TestContent.Spawn("""
            { "components": { "Camera": {}, "DarkEffect": { "enabled": false }, "CameraController": { "offsetPos": [0, 2, 0] } } }
            """).GetComponent<Camera>()!;
        var edges = TestContent.Spawn("""
            { "children": [{ "name": "L", "position": [-30, 0, 0] }, { "name": "B", "position": [0, -30, 0] },
                           { "name": "R", "position": [30, 0, 0] }] }
            """);
        controller = CameraController.instance;
        controller.SetTarget(hero);
        controller.SetCheckCamerInShow(edges.Transform);
        controller.SetActiveChecWH(true);
    }

    public void Dispose()
    {
        var errors = rig.Errors;
        rig.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// The offset adds 2 to y. An axis that would come too near an edge keeps its last value: at
    /// hero x = 25 the camera stays at 10, and at y = -27 it stays at -18. The order of the three
    /// calls therefore matters.
    /// </summary>
    [Fact]
    public void ItFollowsUpToTheEdges()
    {
        Assert.Equal(new Vector3(10, -8, -1), CameraFor(10, -10));
        Assert.Equal(new Vector3(10, -18, -1), CameraFor(25, -20));
        Assert.Equal(new Vector3(0, -18, -1), CameraFor(0, -27));
    }

    [Fact]
    public void TheMaskDarkensAllButAroundTheTarget()
    {
        controller.SetTrargeMask(true);
        Assert.True(camera.GetComponent<DarkEffect>() is { Enabled: true, _items: [{ radius: 200 }] });
    }

    [Fact]
    public void ItZoomsInOnADeathAndBack()
    {
        // Within 0.3 seconds the size halves from 5 to 2.5; going back takes no frame.
        controller.ShowDie();
        rig.StepSeconds(0.3);
        Assert.Equal(2.5f, camera.OrthographicSize);
        controller.BackOldCamear();
        Assert.Equal(5, camera.OrthographicSize);
    }

    [Fact]
    public void ALostTargetIsNoError()
    {
        rig.Step();
        EngineObject.DestroyImmediate(hero.SceneObject);
        rig.Step();
    }

    private Vector3 CameraFor(float x, float y)
    {
        hero.Position = new Vector3(x, y, 0);
        rig.Step();
        return camera.Transform.Position;
    }
}
