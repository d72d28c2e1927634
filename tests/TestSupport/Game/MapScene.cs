/*
 * Supplies a map in three parts: WithMap writes the bundles, AddCameras spawns the camera objects,
 * and Script defines Lua globals that work on both. The order matters, because Script reads
 * MyCamera.instance as it runs and uses it at once, so the cameras must exist by then. Its spawn
 * function loads a template from the bundle 'map' by name, so it finds what WithMap has written
 * there, such as 'Tree' or 'Dragon', while make needs no template and adds a component to a new
 * object.
 */
using Engine;

namespace TestSupport;

/// <summary>A small map to test and measure on: its content, its cameras, and script functions that people it.</summary>
public static class MapScene
{
    /// <summary>
    /// Defines <c>V2</c>, <c>V3</c>, <c>cam</c>, <c>eye</c> (the camera's transform), <c>spawn</c> and
    /// <c>make</c>.
    /// </summary>
    public const string Script = """
        V2, V3 = Engine.Vector2.New, Engine.Vector3.New
        cam = MyCamera.instance
        eye = cam.transform
        cam.moverArer = Engine.Vector4.New(50, 3, 3, 3)
        cam:SetIsLockMover(false)
        cam:SetMinMax(V2(2, 20))

        function spawn(name, class, parent)
            local copy = Engine.Object.Instantiate(CoreMgr.assetBundle:LoadObject('map', name))
            copy.transform:SetParent(parent, false)
            return copy:GetComponent(class)
        end

        function make(class) return Engine.SceneObject.New('Thing'):AddComponent(class) end
        """;

    /// <summary>
    /// The files find each other by name, so renaming one means changing those that mention it.
    /// Ground and Clouds use the mesh Cells and the material Grass, which takes the picture grass;
    /// Tree shows the sprite tree; Dragon plays the skeleton Bones, whose six slots all show limb.
    /// </summary>
    public static GameSource WithMap(this GameSource source)
    {
        // The result of Write is dropped here, so the loop relies on Write changing the source
        // itself.
        foreach (var (name, color) in new[] { ("tree", Color.Green), ("limb", Color.Red) })
            source.Write($"bundles/map/art/{name}.png", TestPicture.Png(color, 100, 100));
        // The two layers share mesh and material and differ in component and sorting order: -2
        // puts the ground below whatever is drawn at 0, and 2 puts the clouds above it. In Bones,
        // each parent is listed before its children. The keys of walk begin with their time, and
        // the last repeats the values of the first, so a loop closes without a jump: the wing goes
        // from -20 to 25 at 0.3 s and is back at -20 at 0.6 s.
        return source
            .Write("bundles/map/art/Art.atlas.json", "{}")
            .Write("bundles/map/grass.png", TestPicture.Png(Color.White))
            .Write("bundles/sky/Texture.atlas.json", "{}")
            .Write("bundles/sky/puff.png", TestPicture.Png(Color.Blue, 16, 16))
            .Write("bundles/animation/item.bundle/BornAniam.controller.json", """{ "clips": { "born": { "duration": 1 } } }""")
            .Write("bundles/map/Cells.mesh.json", """{ "quads": 4096, "color": [0, 1, 1, 1] }""")
            .Write("bundles/map/Grass.material.json",
                """{ "shader": "Sprites/Default", "properties": { "_MainTex": "grass" } }""")
            .Write("bundles/map/Ground.template.json", Layer("GridMeshMgr", "grid", order: -2))
            .Write("bundles/map/Clouds.template.json", Layer("CloudMeshMgr", "cloud", order: 2))
            .Write("bundles/map/Tree.template.json", """
                { "components": { "LuaItem": {}, "BoxCollider2D": {}, "LuaClickBox": {} },
                  "children": [{ "name": "body", "components": { "SpriteRenderer": { "sprite": "tree" } } }] }
                """)
            .Write("bundles/map/Dragon.template.json", """
                { "components": { "LuaDragon": {} },
                  "children": [{ "name": "body", "components": { "SkeletalAnimation": { "data": "Bones" } } }] }
                """)
            .Write("bundles/map/Bones.skeleton.json", """
                { "bones": [{ "name": "body" }, { "name": "head", "parent": "body" }, { "name": "tail", "parent": "body" },
                            { "name": "wing", "parent": "body" }, { "name": "leg", "parent": "body" },
                            { "name": "arm", "parent": "body" }],
                  "slots": [{ "bone": "tail", "sprite": "limb" }, { "bone": "leg", "sprite": "limb" },
                            { "bone": "body", "sprite": "limb" },
                            { "bone": "arm", "sprite": "limb" }, { "bone": "head", "sprite": "limb" },
                            { "bone": "wing", "sprite": "limb" }],
                  "animations": {
                    "idle_stop": { "duration": 1 },
                    "walk": { "bones": { "body": { "translate": [[0, 0, 0], [0.3, 0, 0.1], [0.6, 0, 0]] },
                                         "wing": { "rotate": [[0, -20], [0.3, 25], [0.6, -20]] },
                                         "tail": { "rotate": [[0, 10], [0.3, -10], [0.6, 10]] },
                                         "leg": { "rotate": [[0, 30], [0.3, -30], [0.6, 30]] } } } } }
                """);
    }

    /// <summary>Adds the cameras and the map's canvas. At first a unit of the world is 36 pixels of a 720-pixel screen.</summary>
    public static SceneObject AddCameras() => TestContent.Spawn("""
        { "name": "Map", "children": [
            { "name": "Eye", "tag": "MainCamera", "position": [0, 0, -50], "components": {
                "Camera": { "orthographicSize": 10, "cullingMask": 1 }, "CameraManager": { "m_shakeHandler": "/Shaker" },
                "MyCamera": { "_cam": ".", "MapUICamera": "/UIEye", "MapUICanvas": "/MapCanvas" } } },
            { "name": "Shaker", "components": { "Component_ShakeWatcher": {} } },
            { "name": "UIEye", "components": { "Camera": { "depth": 1, "cullingMask": 32, "clearsColor": false } } },
            { "name": "MapCanvas", "layer": "UI", "components": { "Canvas": { "mode": "Camera", "worldCamera": "/UIEye" } } }] }
        """);

    /// <summary>
    /// Two dollar signs leave single braces to the JSON and make double ones insert a value. The
    /// prefix becomes part of property names, so "grid" gives gridCount and gridSize. The count of
    /// 4096 equals the quads of Cells.mesh.json, so change both together.
    /// </summary>
    private static string Layer(string component, string prefix, int order) => $$"""
        { "components": {
            "MeshFilter": { "mesh": "Cells" }, "MeshRenderer": { "material": "Grass", "sortingOrder": {{order}} },
            "{{component}}": { "row": 63, "column": 63, "{{prefix}}Count": 4096, "{{prefix}}Size": [1.27, 0.73] } } }
        """;
}
