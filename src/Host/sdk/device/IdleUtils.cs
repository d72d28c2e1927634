using Engine.Java;

namespace Tepralo;

/// <summary>The device-tool Java class: restart, packaged files, memory, battery and processor load.</summary>
public class IdleUtils
{
    public const string JavaClassName = "com.tepralogame.devicetool.DeviceUtil";

    private readonly JavaClass? javaObject = JavaClass.Find(JavaClassName);

    public static IdleUtils ins => field ??= new IdleUtils();

    public void doRestart() => javaObject?.CallStatic("doRestart", 0);

    public string? GetLocalLanguange() => javaObject?.CallStatic<string?>("GetLocationLanguage");

    /// <summary>The text of a file packaged in the application.</summary>
    public string? LoadText(string path) => javaObject?.CallStatic<string?>("LoadText", path);

    /// <summary>The bytes of a file packaged in the application.</summary>
    public byte[]? LoadStream(string path) => javaObject?.CallStatic<byte[]?>("LoadStream", path);

    public string getAppVersionName() => Application.Version;

    public int GetTotalMemory() => (int)(Measure<float>("GetMemory", out _) ?? -1);

    /// <summary>The memory that is still available, whatever the name says.</summary>
    public int GetUseMemory() => (int)(Measure<float>("getAvailMemory", out _) ?? -1);

    public int GetBatteryLevel()
    {
        var level = Measure<int>("MonitorBatteryState", out var failure);
        Log.Info(failure ?? $"MonitorBatteryState: {level}");
        return level ?? -1;
    }

    public int GetUseCPU() => Measure<int>("getProcessCpuRate", out _) ?? 0;

    private T? Measure<T>(string method, out string? failure) where T : struct
    {
        try
        {
            failure = null;
            return (javaObject ?? JavaClass.Bind(JavaClassName)).CallStatic<T>(method);
        }
        catch (JavaException e)
        {
            failure = e.Message;
            return null;
        }
    }
}
