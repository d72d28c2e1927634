/// <summary>Receives the framework messages that it registered for.</summary>
public interface IView
{
    void OnMessage(IMessage message);
}
