using Engine.Java;

/// <summary>Calls the static methods of the game's own Java utility class.</summary>
public static class Android2Java
{
    public static string JavaClass => Settings.Current.Sdk.GameUtilPackage + ".GameUtil";

    public static void CallStatic(string methodName, params object?[] args) =>
        Engine.Java.JavaClass.Bind(JavaClass).CallStatic(methodName, args);

    public static T CallStatic<T>(string methodName, params object?[] args) =>
        Engine.Java.JavaClass.Bind(JavaClass).CallStatic<T>(methodName, args);

    /// <summary>The distribution channel of an Android build; the empty text anywhere else.</summary>
    public static string GetSDKType()
    {
        if (Application.Platform != Platform.Android)
            return "";
        try
        {
            var type = CallStatic<string?>("getPlatformSDKType") ?? "";
            var prefix = Settings.Current.Sdk.ChannelPrefix;
            return (prefix == "" ? type : type.Replace(prefix, "")).Replace("log_", "");
        }
        catch (JavaException)
        {
            return "";
        }
    }
}
