using Engine.Java;
using Tepralo;

namespace Player;

/// <summary>What answers the Java bridge on a desktop, where the Android side cannot run.</summary>
public static class DesktopJava
{
    /// <summary>Registers the stand-ins with the current engine. Call it before the first scene loads.</summary>
    public static void Register()
    {
        var bridge = JavaBridge.Current;
        bridge.RegisterClass(IdleUtils.JavaClassName, new DesktopDeviceTool());
        bridge.Activity = new DesktopPublisherSdk();
    }
}
