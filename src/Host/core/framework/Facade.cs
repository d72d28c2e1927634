/// <summary>The framework's front door: its commands, and the registry of managers by name.</summary>
public class Facade
{
    private const string HostName = "GameManager";

    private static readonly Dictionary<string, object?> Managers = [];
    private static SceneObject? host;

    protected Facade() => InitFramework();

    /// <summary>The scene object that carries the managers.</summary>
    public SceneObject? AppGameManager => host = host.OrNull() ?? SceneObject.Find(HostName);

    private static IController Commands => Controller.Instance;

    public virtual void RegisterCommand(string commandName, Type commandType) =>
        Commands.RegisterCommand(commandName, commandType);

    public virtual void RemoveCommand(string commandName) => Commands.RemoveCommand(commandName);

    public virtual bool HasCommand(string commandName) => Commands.HasCommand(commandName);

    public void RegisterMultiCommand(Type commandType, params string[] commandNames)
    {
        foreach (string name in commandNames)
            RegisterCommand(name, commandType);
    }

    public void RemoveMultiCommand(params string[] commandNames)
    {
        foreach (string name in commandNames)
            RemoveCommand(name);
    }

    public void SendMessageCommand(string message, object? body = null) => Commands.ExecuteCommand(new Message(message, body));

    /// <summary>Registers an existing object, unless the name is taken.</summary>
    public void AddManager(string typeName, object? obj) => Managers.TryAdd(typeName, obj);

    /// <summary>The manager of this name; when there is none, a new component on <see cref="AppGameManager"/>.</summary>
    public T AddManager<T>(string typeName)
        where T : Component, new()
    {
        if (GetManager<T>(typeName) is { } registered)
            return registered;

        var carrier = AppGameManager ?? throw new InvalidOperationException($"The scene has no object named \"{HostName}\".");
        var manager = carrier.AddComponent<T>();
        Managers[typeName] = manager;
        return manager;
    }

    public T? GetManager<T>(string typeName)
        where T : class => (T?)Managers.GetValueOrDefault(typeName);

    /// <summary>Forgets a manager, and with <paramref name="isClear"/> destroys its component.</summary>
    public void RemoveManager(string typeName, bool isClear)
    {
        if (Managers.Remove(typeName, out object? manager) && isClear && manager is Component component)
            EngineObject.Destroy(component);
    }

    protected virtual void InitFramework()
    {
    }
}
