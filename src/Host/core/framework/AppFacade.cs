/// <summary>The application's one facade.</summary>
public sealed class AppFacade : Facade
{
    private AppFacade()
    {
    }

    public static AppFacade Instance => field ??= new AppFacade();

    /// <summary>Adds the framework's managers. Only the first call does anything.</summary>
    public void StartUp()
    {
        SendMessageCommand(NotiConst.START_UP);
        RemoveMultiCommand(NotiConst.START_UP);
    }

    protected override void InitFramework()
    {
        base.InitFramework();
        RegisterCommand(NotiConst.START_UP, typeof(StartUpCommand));
    }
}
