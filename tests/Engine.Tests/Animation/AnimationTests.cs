/*
 * Tests skeletons, animators and particles by the pixels they draw and the state they report. The
 * constructor loads a content source named art, with a white dot, a skeleton and a controller, and
 * the tests spawn templates that refer to it by name. Time passes through the rig's steps, so the
 * expected values follow from key times and speeds. A new instance, and with it a new rig and
 * content, serves each test case.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tests.Scene;
using TestSupport;

namespace Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly PixelRig rig = new();

    public AnimationTests()
    {
        rig.AddPixelCamera(Color.Black);
        // Lets the templates name components of this test assembly, such as Probe.
        rig.Engine.Get<ContentTypes>().Add(typeof(Probe).Assembly);
        TestContent.Source("art", ("dot.png.json", """{ "pixelsPerUnit": 1 }"""), ("Arm.skeleton.json", """
            { "mix": 0.1,
              "bones": [{ "name": "shoulder" }, { "name": "hand", "parent": "shoulder", "position": [50, 0] }],
              "slots": [{ "bone": "hand", "sprite": "dot", "color": "#f00" }],
              "animations": {
                "raise": { "bones": { "shoulder": { "rotate": [[0, 0, "linear"], [1, 90]] } } },
                "blush": { "slots": { "hand": { "color": [[0, "#00f"]] } } } } }
            """), ("Pop.controller.json", """
            { "clips": {
                "grow": { "next": "tick", "tracks": [{ "path": "body", "property": "Transform.localScale",
                    "keys": [[0, 0, 0, 1], [0.2, 2, 2, 1]] }] },
                "tick": { "loop": true, "duration": 0.25, "events": [{ "time": 0.1, "method": "Hear", "text": "tick" }] } } }
            """)).Add("dot.png", PixelRig.SolidSprite(Color.White).Texture!.EncodeToPng()).Load();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASkeletonIsDrawnWhereItsTracksPoseIt()
    {
        var arm = TestContent.Spawn(
            """{ "position": [100, 100], "components": { "SkeletalAnimation": { "data": "art:Arm" } } }""")
            .GetComponent<SkeletalAnimation>()!.State!;
        // The hand lies 50 to the right of the shoulder, which stands at (100, 100), so its red
        // dot covers (150, 100).
        Assert.Equal((Color32)Color.Red, rig.Draw()[150, 100]);

        var (raise, completions) = (arm.SetAnimation(0, "raise", loop: false), 0);
        raise.OnComplete = () => completions++;
        arm.SetAnimation(1, "blush", loop: true);
        rig.StepSeconds(0.9);
        // The turn takes 1 second, so it is unfinished at 0.9. At 2.9 it must be complete, with
        // its callback run once and not again in the frames after.
        Assert.False(raise.IsComplete);
        rig.StepSeconds(2);
        Assert.Equal((true, 1), (raise.IsComplete, completions));
        // A quarter turn puts the hand straight above the shoulder, and the second track colours
        // it blue: both tracks act at the same time.
        Assert.Equal((Color32)Color.Blue, rig.Draw()[100, 150]);

        arm.ClearTrack(0);
        // Half of the 0.1 second mix has passed, so the arm is halfway back, at 45 degrees, and
        // the hand's x is 50 / √2, about 35.4.
        rig.Step(1, 0.05);
        Assert.Equal(50 / MathF.Sqrt(2), arm.GetBonePosition("hand").X, 0.01);
        Assert.Throws<ArgumentException>(() => arm.SetAnimation(0, "dance", loop: true));
    }

    [Fact]
    public void ASkeletonTakesItsSizeWhenItsAtlasComesLate()
    {
        var data = TestContent.Bundle("figures", ("Dot.skeleton.json", """
            { "bones": [{ "name": "root" }], "slots": [{ "bone": "root", "sprite": "atlas:Late/dot" }] }
            """)).LoadAsset<SkeletonData>("Dot")!;
        // The skeleton names a sprite of an atlas that is not loaded yet, so it has almost no
        // size. Once the atlas is there, the dot of 8 pixels at 1 pixel per unit must make it 8
        // wide, which fails if the first size is kept.
        Assert.True(data.Bounds.Size.X < 1);
        TestContent.Source("late", ("Late.atlas.json", """{ "pixelsPerUnit": 1 }"""))
            .Add("dot.png", new Texture2D(8, 8).EncodeToPng()).Load().LoadAllAssets();
        Assert.Equal(8, data.Bounds.Size.X);
    }

    [Fact]
    public void AnAnimatorKeysPropertiesMovesOnAndSendsEachEventOnceACycle()
    {
        var item = TestContent.Spawn("""
            { "components": { "Probe": {}, "Animator": { "controller": "art:Pop" } }, "children": [{ "name": "body" }] }
            """);
        rig.StepSeconds(0.1);
        // Halfway through the 0.2 second clip the scale has gone from 0 to 1 on its way to 2.
        Assert.Equal(1, item.Transform.Find("body")!.LocalScale.X, 0.01);
        rig.StepSeconds(0.1 + 0.75);
        Assert.Equal(new Vector3(2, 2, 1), item.Transform.Find("body")!.LocalScale);
        // At 0.95 seconds in all, the looping clip has run for 0.75, three cycles of 0.25. Its
        // event falls at 0.1, 0.35 and 0.6, so three lines; the next would come at 0.85. The clip
        // has no scale track, and the body keeps the scale that the first clip left.
        Assert.Equal(3, rig.Lines.Count(line => line == "Test.tick"));
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 120)]
    [InlineData(SimulationSpace.World, 100)]
    public void ParticlesFlyInTheirSpaceLeaveTrailsAndDie(SimulationSpace space, int y)
    {
        var system = TestContent.Spawn($$"""
            { "position": [50, 100], "components": { "ParticleSystem": {
                "simulationSpace": "{{space}}", "loop": false, "rate": 0, "burst": 1, "direction": [0, 0], "speed": [100, 100],
                "size": [10, 10], "sprites": ["art:dot"], "startColor": "#0f0", "endColor": "#0f0",
                    "trailSeconds": 0.4, "trailWidth": 1 } } }
            """).GetComponent<ParticleSystem>()!;
        rig.StepSeconds(0.5);
        // Moving the system after the particle has flown tells the spaces apart: a local particle
        // moves up with it to y 120, one in world space stays at 100.
        system.Transform.Position += new Vector3(0, 20, 0);
        var picture = rig.Draw();
        // At speed 100 the particle has gone 50 units in half a second, from x 50 to 100.
        Assert.Equal((Color32)Color.Green, picture[100, y]);
        // The trail 20 units behind the particle is 0.2 seconds old, half of its 0.4, so the green
        // has faded to about half of 255.
        Assert.InRange(picture[80, y].G, 100, 155);

        var mesh = new Mesh();
        system.GetComponent<ParticleRenderer>()!.BakeMesh(mesh);
        // The mesh is baked in the system's own space: 50 from the system for a local particle,
        // the scene's x of 100 for one in world space.
        Assert.Equal(space == SimulationSpace.World ? 100 : 50, mesh.Bounds.Center.X, 0.1);
        rig.StepSeconds(0.6);
        Assert.False(system.IsPlaying);
    }
}
