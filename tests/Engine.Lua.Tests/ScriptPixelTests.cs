/*
 * Checks the whole way from a Lua update listener to drawn pixels: the script moves a sprite, and
 * two pictures show where it was and where it went.
 */
using LuaBinding;

namespace Engine.Lua.Tests;

public sealed class ScriptPixelTests
{
    [Fact]
    public void AScriptMovesASprite()
    {
        using var rig = new PixelRig();
        using var lua = new LuaState();
        lua.OpenEngine();
        // The script's UpdateEvent is driven by this looper, so without it the sprite would stay
        // where it was put.
        rig.AddPixelCamera().SceneObject.AddComponent<LuaLooper>().State = lua;
        lua.SetGlobal("apple", PixelRig.SolidSprite(Color.Red));
        lua.DoString("""
            local fruit = Engine.SceneObject.New("Apple")
            fruit:AddComponent(Engine.SpriteRenderer).sprite = apple
            fruit.transform.position = Engine.Vector3.New(30, 100)
            UpdateEvent:Add(function(dt)
                fruit.transform.position = fruit.transform.position + Engine.Vector3.right * 500 * dt
            end)
            """);

        // The two points lie 100 units apart. At 500 units a second a step of 0.02 seconds moves
        // the sprite 10, so about ten frames carry it from one to the other.
        rig.Draw().Expect(40, 100, Color.Red).Expect(140, 100, Color.Black);
        rig.Step(9);
        rig.Draw().Expect(40, 100, Color.Black).Expect(140, 100, Color.Red);
    }
}
