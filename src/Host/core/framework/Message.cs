/// <inheritdoc cref="IMessage"/>
public class Message(string name, object? body = null, string? type = null) : IMessage
{
    public virtual string Name => name;

    public virtual object? Body { get; set; } = body;

    public virtual string? Type { get; set; } = type;

    /// <summary>
    /// A null body or type is printed as the word null, so each of the three lines has a value.
    /// </summary>
    public override string ToString() => $"Notification Name: {Name}\nBody:{Body ?? "null"}\nType:{Type ?? "null"}";
}
