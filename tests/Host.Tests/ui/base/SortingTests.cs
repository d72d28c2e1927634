/*
 * Checks how sorting orders are worked out and when they are applied. Scenes are spawned from JSON
 * or built in code, the rig is stepped, and the orders are read from canvases and renderers.
 * UIDepth adds up orders along a chain of parents, whereas the timed components change an order
 * only after some seconds.
 */
using Engine.Rendering;
using Engine.UI;

public sealed class SortingTests : IDisposable
{
    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DepthsAddUpAlongTheirChainAndFollowAChange()
    {
        var root = TestContent.Spawn("""
            {
              "components": {
                "Canvas": {},
                "UIDepth": { "_order": 1000, "offsetOrder": 7, "_isUIView": true, "noticeChild": true }
              },
              "children": [{
                "name": "Window",
                "components": {
                  "UIDepth": { "_order": 100, "offsetOrder": 3, "_isUIView": true, "_autoFindParentCanvas": true }
                },
                "children": [{
                  "name": "Effect",
                  "components": { "UIDepth": { "_order": 10, "offsetOrder": 5, "_autoFindParentCanvas": true } },
                  "children": [{ "name": "Spark", "active": false, "components": { "SpriteRenderer": {} } }]
                }]
              }]
            }
            """);
        var window = root.Transform.Find("Window")!.GetComponent<Canvas>()!;
        var spark = root.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        rig.Step();
        // Window gets 1000 + 7 + 100 = 1107 and Spark adds the 10 of its parent for 1117. Only the
        // root's offset counts; the 3 and the 5 do not appear. Spark is inactive and still gets
        // its order.
        Assert.Equal((true, 1107, 1117), (window.OverrideSorting, window.SortingOrder, spark.SortingOrder));

        // Raising the root by 1000 must lift both descendants by 1000 after a step, with no call
        // on them.
        root.GetComponent<UIDepth>()!.Order = 2000;
        rig.Step();
        Assert.Equal((2107, 2117), (window.SortingOrder, spark.SortingOrder));
    }

    [Theory]
    [InlineData(2, 11)]
    [InlineData(3, 31)]
    public void RingsOfDepthsEnd(int size, int order)
    {
        var ring = Enumerable.Range(0, size).Select(_ => new SceneObject().AddComponent<UIDepth>()).ToArray();
        foreach (var depth in ring)
            (depth.IsView, depth.Order, depth.OffsetOrder) = (true, 10, 1);
        // Each depth depends on the canvas of the next and the last on the first, so following the
        // links alone would never end.
        foreach (var (index, depth) in ring.Index())
            depth.DependCanvas = ring[(index + 1) % size].GetComponent<Canvas>();

        // The value must come back at all, and be the same each time: three depths give 3 * 10 + 1
        // = 31, two give 10 + 1 = 11.
        Assert.Equal(order, ring[0].SortOrderValue());
    }

    [Fact]
    public void TimedComponentsActWhenTheirTimeIsUp()
    {
        HostRig.StartServices();
        var root = TestContent.Spawn("""
            {
              "components": { "Canvas": { "sortingOrder": 5 }, "SplashAnimation": { "image": "./Logo" } },
              "children": [
                { "name": "Logo", "components": { "RawImage": {} } },
                { "name": "Mesh", "components": { "MeshRenderer": {}, "MeshSorting": { "sortingOrder": 9 } } }
              ]
            }
            """);
        var (canvas, logo) = (root.GetComponent<Canvas>()!, root.Transform.Find("Logo")!.SceneObject);
        var mesh = root.GetComponentInChildren<MeshRenderer>()!;

        rig.StepSeconds(0.9);
        // After 0.9 seconds the splash still holds its canvas at 2000 and the mesh is untouched.
        Assert.Equal((2000, true, 0), (canvas.SortingOrder, logo.ActiveSelf, mesh.SortingOrder));
        rig.StepSeconds(2.3);
        // At 3.2 seconds in total the canvas is back at its own 5, the logo is off and the mesh
        // has received its 9.
        Assert.Equal((5, false, 9), (canvas.SortingOrder, logo.ActiveSelf, mesh.SortingOrder));
    }

    [Fact]
    public void ALayerTakesItsNameItsFirstOrderAndTheSizeOfItsRoot()
    {
        var root = TestContent.Spawn("""{ "components": { "Canvas": {} } }""");
        var layer = UILayerRoot.CreateLayer(UILayer.Tips, root.Transform);
        // The layer kind alone fixes the name and the first order, while the size is taken from
        // the root passed in.
        Assert.Equal(("Tips", 4000), (layer.Name, layer.StartSort));
        Assert.Equal(root.GetComponent<RectTransform>()!.Size, layer.GetComponent<RectTransform>()!.Size);
    }
}
