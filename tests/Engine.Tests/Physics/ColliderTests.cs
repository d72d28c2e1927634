/*
 * Sends pointer presses and rays at colliders spawned from JSON and checks which shape answers.
 * Presses are seen through the lines that Listener logs, rays through the hit they return.
 */
using System.Numerics;
using Engine.Physics;
using TestSupport;

namespace Engine.Tests.Physics;

public sealed class ColliderTests : EngineRig
{
    [Fact]
    public void APressGoesToTheFrontShapeUnderItAndItsReleaseFollows()
    {
        TestContent.Spawn("""{ "components": { "Camera": { "orthographicSize": 360 } }, "position": [640, 360] }""");
        TestContent.Spawn(
            """{ "name": "box", "position": [100, 100, 5], "components": { "BoxCollider2D": { "size": [200, 200] } } }""")
            .AddComponent<Listener>();
        TestContent.Spawn("""
            { "name": "wedge", "scale": [2, 2], "components": { "PolygonCollider2D": { "points": [[0, 0], [50, 0], [0, 50]] } } }
            """)
            .AddComponent<Listener>();

        // The wedge, doubled by its scale, covers x + y up to 100 and lies in front of the box,
        // which covers 0 to 200 on both axes. So (30, 30) hits the wedge and (70, 70) the box. A
        // press that starts on nothing logs nothing, even if released over a shape.
        Drag(new(30, 30), new(500, 500));
        Click(new(70, 70));
        Drag(new(500, 500), new(30, 30));
        Assert.Equal(["wedge down", "wedge up", "box down", "box up"], Lines);
    }

    [Fact]
    public void ARayMeetsTheNearestBoxOfItsLayersWithinReach()
    {
        TestContent.Spawn("""{ "layer": 12, "position": [0, 4], "components": { "BoxCollider": {} } }""");
        TestContent.Spawn("""{ "scale": [1, 4], "components": { "BoxCollider": {} } }""");
        var (start, down) = (new Vector3(0.2f, 10, 0), -Vector3.UnitY);

        // The unit box at height 4 has its top at 4.5, which is 5.5 below the start and so out of
        // a reach of 5. Mask 1 leaves layer 0, where the tall box ends at 2.
        Assert.True(Physics3D.Raycast(start, down, out var hit));
        Assert.Equal((5.5f, Vector3.UnitY), (hit.Distance, hit.Normal));
        Assert.True(Physics3D.Raycast(start, down, out hit, layerMask: 1));
        Assert.Equal(new Vector3(0.2f, 2, 0), hit.Point);
        Assert.False(Physics3D.Raycast(start, down, out hit, maxDistance: 5));
        Assert.False(Physics3D.Raycast(start with { X = 1 }, down, out _));
    }

    private sealed class Listener : Behaviour, IColliderPressHandler
    {
        public void OnColliderPressed() => Log.Info($"{Name} down");

        public void OnColliderReleased() => Log.Info($"{Name} up");
    }
}
