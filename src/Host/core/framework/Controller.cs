/// <summary>Maps message names to commands and to listening views. Both are called outside the lock.</summary>
public class Controller : IController
{
    /// <summary>
    /// Guards both maps; they are read and changed only while it is held, apart from the clearing
    /// during construction.
    /// </summary>
    private readonly Lock syncRoot = new();
    private readonly Dictionary<string, Type> commandMap = [];
    private readonly Dictionary<IView, List<string>> viewCmdMap = [];

    protected Controller() => InitializeController();

    public static IController Instance { get; } = new Controller();

    /// <summary>Runs the message's command. Only a message without one reaches the views.</summary>
    public virtual void ExecuteCommand(IMessage message)
    {
        Type? commandType;
        IView[] views = [];
        // The views are copied to an array under the lock, so a handler may register or remove
        // views while the messages go out.
        lock (syncRoot)
        {
            if (!commandMap.TryGetValue(message.Name, out commandType))
                views = [.. viewCmdMap.Where(entry => entry.Value.Contains(message.Name)).Select(entry => entry.Key)];
        }

        // A fresh instance is made for each message, so a command keeps no state in its fields
        // between messages. The type needs a public parameterless constructor. A type that is not
        // an ICommand is skipped, and the views still get nothing, because their array stayed
        // empty.
        if (commandType is not null && Activator.CreateInstance(commandType) is ICommand command)
            command.Execute(message);

        foreach (var view in views)
            view.OnMessage(message);
    }

    public virtual void RegisterCommand(string messageName, Type commandType)
    {
        lock (syncRoot)
            commandMap[messageName] = commandType;
    }

    public virtual void RegisterViewCommand(IView view, string[] commandNames)
    {
        lock (syncRoot)
        {
            // Adds just the names that the view lacks: one listed for A that registers A and B
            // gains B. ToArray finishes the comparison first, since Except reads the list lazily
            // while AddRange would be changing it.
            if (viewCmdMap.TryGetValue(view, out var names))
                names.AddRange(commandNames.Except(names).ToArray());
            else
                viewCmdMap[view] = [.. commandNames];
        }
    }

    public virtual bool HasCommand(string messageName)
    {
        lock (syncRoot)
            return commandMap.ContainsKey(messageName);
    }

    public virtual void RemoveCommand(string messageName)
    {
        lock (syncRoot)
            commandMap.Remove(messageName);
    }

    public virtual void RemoveViewCommand(IView view, string[] commandNames)
    {
        lock (syncRoot)
        {
            if (!viewCmdMap.TryGetValue(view, out var names))
                return;

            foreach (string name in commandNames)
                names.Remove(name);
        }
    }

    protected virtual void InitializeController()
    {
        commandMap.Clear();
        viewCmdMap.Clear();
    }
}
