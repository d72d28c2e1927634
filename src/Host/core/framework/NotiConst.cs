/// <summary>The names of the framework messages.</summary>
public static class NotiConst
{
    public const string START_UP = "StartUp";
    /// <summary>
    /// StartUpCommand binds this name to SocketCommand, and a message with a command does not reach
    /// the views.
    /// </summary>
    public const string DISPATCH_MESSAGE = "DispatchMessage";
    public const string UPDATE_MESSAGE = "UpdateMessage";
    public const string UPDATE_EXTRACT = "UpdateExtract";
    public const string UPDATE_DOWNLOAD = "UpdateDownload";
    public const string UPDATE_PROGRESS = "UpdateProgress";
    public const string UPDATE_ERROR = "UPDATE_ERROR";
}
