/// <summary>
/// Spawns each listed scene component with empty settings, copies it and destroys both objects,
/// expecting no logged error at any stage.
/// </summary>
public sealed class PlacedComponentTests : IDisposable
{
    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EachSceneComponentCanBePlacedCopiedAndDestroyed()
    {
        HostRig.StartServices();
        StartLogic.SelGameID = 1;
        string[] components =
        [
            "LoginWindow", "Loading", "CheckInView", "TipsLogCtrl", "UIMgr", "DontRemove", "UISpecialScale", "UISpecialScale2",
            "NameTableHelper", "SpriteRefHelper", "ResourceRefHelper", "UIAutoWidth", "AndroidKey", "CameraController",
            "DarkEffect", "RapidBlurEffect", "SelSpriteRend", "SceneTag", "CustomDrawCall", "GridMesh", "GridEdit", "UIImageEx",
            "UIParticle",
        ];
        // Assert.All runs every name even after a failure and reports them together. Clearing the
        // log each round ties an error to its component, and the steps let the original and the
        // copy live for two frames before they are destroyed.
        Assert.All(components, name =>
        {
            rig.ClearLog();
            var placed = TestContent.Spawn($$"""{ "components": { "{{name}}": {} } }""");
            rig.Step(2);
            var copy = EngineObject.Instantiate(placed);
            rig.Step(2);
            EngineObject.DestroyImmediate(copy);
            EngineObject.DestroyImmediate(placed);
            Assert.Empty(rig.Errors);
        });
    }
}
