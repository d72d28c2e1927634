/*
 * Drives engine services from Lua: tweens, web requests, preferences and sound. A chunk starts the
 * work and keeps its results in globals, the test steps the engine until the work is due, and a
 * second chunk asserts on those globals.
 */
namespace Engine.Lua.Tests;

public sealed class ServiceScriptTests : IDisposable
{
    private readonly ScriptRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ScriptsChainTweensAndHearTheirEnd()
    {
        // The path takes 0.5 seconds with the scaling beside it, and the counter another 0.5, so
        // the sequence ends after 1 second, within the 1.1 stepped below. The killed tween has
        // Lua's error function as its completion, so completing it would leave an entry in
        // rig.Errors.
        rig.Lua.DoString("""
            local Tweens, Vector3 = Engine.Tweens, Engine.Vector3
            box = Engine.SceneObject.New("Box").transform
            Tweens.Sequence()
                :Append(Tweens.Path(box, { Vector3(1, 0, 0), Vector3(1, 1, 0) }, 0.5, Engine.PathType.CatmullRom):SetEase(5))
                :Join(Tweens.Scale(box, 2, 0.2):SetEase(Engine.Ease.OutBack))
                :Append(Tweens.Value(0, 8, 0.5, function(value) counted = value end))
                :OnComplete(function() done = true end)
            doomed = Tweens.Rotate(box, Vector3(0, 0, 90), 1):OnComplete(error)
            doomed:Kill()
            """);

        rig.StepSeconds(1.1);

        rig.Lua.DoString("""
            assert(done and counted == 8 and not doomed.isActive)
            assert(box.position == Engine.Vector3(1, 1, 0) and box.localScale.x == 2)
            """);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ScriptsPlaySoundsKeepPreferencesAndFetchFiles()
    {
        rig.Lua.SetGlobal("address", "file://" + rig.Folder.Write("ding.wav", TestSound.Wav(seconds: 1)));
        rig.Lua.DoString("request = Engine.WebRequest.Get(address):Send()");
        // The request finishes over later frames even for a local file, so its data cannot be read
        // straight after Send.
        rig.StepUntil(() => rig.Lua.DoString<bool>("return request.isDone"));

        // The clip is made from the very bytes that were fetched, so its length of 1 second proves
        // that they arrived whole enough to decode. The last assert keeps two engine classes out
        // of reach of scripts.
        rig.Lua.DoString("""
            Engine.Preferences.SetFloat("volume", 0.5)
            source = Engine.SceneObject.New("Bell"):AddComponent(Engine.AudioSource)
            source.clip = Engine.AudioClip.FromBytes("ding", request.data)
            source.volume = Engine.Preferences.GetFloat("volume")
            source:Play()
            assert(source.isPlaying and source.clip.length == 1 and source.volume == 0.5)
            assert(Engine.JavaBridge == nil and Engine.AudioMixer == nil)
            """);
    }
}
