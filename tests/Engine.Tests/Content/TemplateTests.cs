/*
 * Loads templates and scenes written as JSON and checks the objects built from them: copied data,
 * inheritance between templates, the place given for a mistake, and the handover from one scene to
 * the next. Crate has a member for each kind of value that the JSON sets, and records in Awake
 * which references were already in place.
 */
using System.Numerics;
using Engine.Tests.Scene;
using TestSupport;

namespace Engine.Tests.Content;

public sealed class TemplateTests : EngineRig
{
    /// <summary>
    /// Makes the component types of this assembly known by name. It runs before each test, as xUnit
    /// constructs the class anew, and without it "Crate" in the JSON would be an unknown component.
    /// </summary>
    public TemplateTests() => Engine.Get<ContentTypes>().Add(typeof(Crate).Assembly);

    [Fact]
    public void ACopyHasItsOwnDataAndRefersToItsOwnObjects()
    {
        var bundle = TestContent.Bundle("things", ("note.txt", "hello"), ("Box.template.json", """
            { "components": { "Crate": {
                "count": 3, "tint": "#ff000080", "size": [1, 2], "mode": "error", "note": "note", "pattern": "Box",
                "slots": [{ "target": "./Lid" }], } },
              "children": [{ "name": "Lid", "position": [0, 1] }] } // a comment
            """));
        var template = bundle.LoadAsset<SceneObject>("box")!.GetComponent<Crate>()!;
        var copy = EngineObject.Instantiate(template);

        // The template itself is never woken, so it has seen nothing. The copy's "./Lid" already
        // points to the copy's own child when Awake runs. Slots are copied with their owner, while
        // the text asset is shared.
        Assert.Null(template.SeenAtWake);
        Assert.Same(copy.Transform.Find("Lid"), copy.SeenAtWake);
        Assert.NotSame(template.Slots[0], copy.Slots[0]);
        Assert.Same(template.Note, copy.Note);
        Assert.Equal((3, new Color32(255, 0, 0, 128), new Vector2(1, 2), LogLevel.Error),
            (copy.Count, copy.Tint, copy.Size, copy.Mode));
        Assert.Equal("Box(Clone)/Lid", copy.SeenAtWake!.Path);
    }

    [Fact]
    public void ATemplateCanBuildOnAnother()
    {
        TestContent.Bundle("base", ("Box.template.json",
            """{ "components": { "Crate": { "count": 3, "size": [1, 2] } }, "children": [{ "name": "Lid" }] }"""));
        var box = TestContent.Spawn("""
            { "template": "base:Box", "components": { "Crate": { "count": 4 } },
                "children": [{ "name": "Lid", "active": false }] }
            """);

        // The base's Crate is changed, not joined by a second one: count 3 becomes 4 and the size
        // stays. The child is matched by its name in the same way, so there is still one Lid.
        var crate = Assert.Single(box.GetComponents<Crate>());
        Assert.Equal((4, new Vector2(1, 2)), (crate.Count, crate.Size));
        Assert.False(Assert.Single(box.Transform.Children.ToArray()).SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Places are line:column, counted from 1, and point at the opening quote of the key: "Crat"
    /// starts at column 19 of its line. A template that leads back to itself is found even when
    /// named with its bundle and in another case.
    /// </summary>
    [Theory]
    [InlineData("""{ "components": { "Crat": {} } }""", "1:19: Crat: there is no Component of this name")]
    [InlineData("{ \"components\": { \"Crate\": {\n  \"cont\": 1 } } }", "2:3: cont: Crate has no such field")]
    [InlineData("""{ "components": { "Crate": { "count": 1.5 } } }""", "count: expected a number that fits Int32")]
    [InlineData("""{ "components": { "Crate": { "slots": [{ "target": "./No" }] } } }""", "there is no object at \"./No\"")]
    [InlineData("""{ "children": [{ "name": "a" """, "Bad.template.json:1:")]
    [InlineData("""{ "template": "Bad" }""", "1:3: template: \"Bad\" leads back")]
    [InlineData("""{ "children": [{ "name": "a", "template": "things:bad" }] }""", "leads back to this template")]
    [InlineData("", "Bad.template.json:1:")]
    public void AMistakeGivesItsPlaceAndNoObject(string json, string error)
    {
        Assert.Null(TestContent.Bundle("things", ("Bad.template.json", json)).LoadAsset("Bad"));
        Assert.Contains(error, Assert.Single(Errors));
    }

    [Fact]
    public void ANamesakeOfAnotherKindDoesNotStartATemplateTooEarly()
    {
        // The order of the fields matters. While Box is being read, its note asks for the text
        // "Big" before count is known. Were Big.template.json started by that name, it would build
        // on a Box whose count is not yet 3.
        var bundle = TestContent.Bundle("things", ("Big.template.json", """{ "template": "Box" }"""), ("texts/Big.txt", "hello"),
            ("Box.template.json", """{ "components": { "Crate": { "note": "Big", "count": 3 } } }"""));
        bundle.LoadAsset("Box");
        Assert.Equal(3, bundle.LoadAsset<SceneObject>("Big")!.GetComponent<Crate>()!.Count);
    }

    [Fact]
    public void ATemplateKeepsItsChildren()
    {
        var template = TestContent.Template("""{ "children": [{ "name": "Lid" }] }""");
        // Taking a child away from a template is refused with one error, and the child stays.
        template.Transform.GetChild(0).SetParent(null);
        Assert.Equal((1, 1), (template.Transform.ChildCount, Errors.Count));
    }

    [Fact]
    public void AHeldSceneReplacesAllButPersistentObjectsOnceReleased()
    {
        TestContent.Bundle("scenes",
            ("Farm.scene.json", """{ "objects": [{ "name": "Barn", "components": { "Probe": {} } }] }"""));
        var (kept, dropped) = (new SceneObject(), new SceneObject());
        EngineObject.Persist(kept);
        var load = Scenes.LoadAsync("Farm")!;
        load.AllowActivation = false;
        Step(3);
        // A held load waits at 0.9 and leaves the old scene's objects alone. Once it is released,
        // a single step finishes it: the persistent object lives on and the other is gone.
        Assert.Equal((0.9f, true), (load.Progress, dropped.IsAlive()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, true, false), (load.IsDone, kept.IsAlive(), dropped.IsAlive()));
        Assert.True(SceneObject.Find("/Barn")!.GetComponent<Probe>()!.IsActiveAndEnabled);
        Assert.False(Scenes.Load("Nowhere"));
    }

    public sealed class Crate : Behaviour
    {
        public int Count;
        public Color32 Tint;
        public LogLevel Mode;
        public TextAsset? Note;
        public SceneObject? Pattern;
        public List<Slot> Slots = [];

        public Vector2 Size { get; set; }

        public Transform? SeenAtWake { get; private set; }

        /// <summary>
        /// Stays null for a Crate without slots, as well as for one that was never woken.
        /// </summary>
        protected override void Awake() => SeenAtWake = Slots.FirstOrDefault()?.Target;
    }

    public sealed class Slot
    {
        public Transform? Target;
    }
}
