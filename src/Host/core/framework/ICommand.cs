/// <summary>Handles one framework message; a new command is made for each.</summary>
public interface ICommand
{
    void Execute(IMessage message);
}
