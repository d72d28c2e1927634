/*
 * Registers a C# object under a Java class name and calls it through the bridge, as code written
 * for Java classes would. Calls return or fail at once, whereas messages to scene objects wait for
 * the next frame.
 */
using Engine.Java;

namespace Engine.Tests.Java;

public sealed class JavaBridgeTests : IDisposable
{
    private readonly EngineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void CallsAreMatchedByNameAndExactTypes()
    {
        JavaBridge.Current.RegisterClass("a.Util", new Util());
        var util = JavaClass.Bind("a.Util");

        Assert.Equal((4, "abab"), (util.CallStatic<int>("twice", 2), util.CallStatic<string>("twice", "ab")));
        // A float is not converted to fit the int overload, and ToString, which Util merely
        // inherits from object, cannot be called. An exception thrown inside a method arrives as a
        // JavaException that carries its message.
        Assert.Equal("No such method: twice(Single)", Failure(() => util.CallStatic("twice", 2f)));
        Assert.Equal("No such method: toString()", Failure(() => util.CallStatic("toString")));
        Assert.Equal("twice returns Int32, not Boolean", Failure(() => util.CallStatic<bool>("twice", 2)));
        Assert.Equal("crash failed: broken", Failure(() => util.CallStatic("crash")));
        Assert.Equal("No such class: a.Other", Failure(() => JavaClass.Bind("a.Other")));
        Assert.Contains("no current activity", Failure(() => JavaObject.CurrentActivity.Call("login")));
    }

    [Fact]
    public void MessagesArriveInOrderWithTheNextFrame()
    {
        var inbox = new SceneObject("Inbox").AddComponent<Inbox>();
        JavaBridge.Current.SendMessage("Inbox", "Hear", "one");
        JavaBridge.Current.SendMessage("Inbox", "Hear", "");
        // Nothing is delivered before the step. The empty text must arrive too, as a message in
        // its own right.
        Assert.Empty(inbox.Heard);

        rig.Step();

        Assert.Equal(["one", ""], inbox.Heard);
    }

    private static string Failure(Action call) => Assert.Throws<JavaException>(call).Message;

    private sealed class Util : JavaPeer
    {
        public static int Twice(int number) => 2 * number;

        public static string Twice(string text) => text + text;

        public static void Crash() => throw new InvalidOperationException("broken");
    }

    private sealed class Inbox : Behaviour
    {
        public List<string> Heard { get; } = [];

        public void Hear(string text) => Heard.Add(text);
    }
}
