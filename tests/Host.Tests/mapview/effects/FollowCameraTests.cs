using Engine.Rendering;

public sealed class FollowCameraTests
{
    [Fact]
    public void ItFollowsUpToTheEdgesAndZoomsBack()
    {
        using var rig = new HostRig();
        var camera = TestContent.Spawn("""
            { "components": { "Camera": {}, "DarkEffect": { "enabled": false }, "CameraController": { "offsetPos": [0, 2, 0] } } }
            """).GetComponent<Camera>()!;
        var edges = TestContent.Spawn("""
            { "children": [{ "name": "L", "position": [-30, 0, 0] }, { "name": "B", "position": [0, -30, 0] },
                           { "name": "R", "position": [30, 0, 0] }] }
            """);
        var (controller, hero) = (CameraController.instance, new SceneObject("Hero").Transform);
        controller.SetTarget(hero);
        controller.SetCheckCamerInShow(edges.Transform);
        controller.SetActiveChecWH(true);

        Assert.Equal(new Vector3(10, -8, -1), CameraFor(10, -10));
        Assert.Equal(new Vector3(10, -18, -1), CameraFor(25, -20));
        Assert.Equal(new Vector3(0, -18, -1), CameraFor(0, -27));

        controller.SetTrargeMask(true);
        Assert.True(camera.GetComponent<DarkEffect>() is { Enabled: true, _items: [{ radius: 200 }] });
        controller.ShowDie();
        rig.StepSeconds(0.3);
        Assert.Equal(2.5f, camera.OrthographicSize);
        controller.BackOldCamear();
        Assert.Equal(5, camera.OrthographicSize);

        EngineObject.DestroyImmediate(hero.SceneObject);
        rig.Step();
        Assert.Empty(rig.Errors);

        Vector3 CameraFor(float x, float y)
        {
            hero.Position = new Vector3(x, y, 0);
            rig.Step();
            return camera.Transform.Position;
        }
    }
}
