/// <summary>Base of components that receive framework messages.</summary>
[LuaExport]
public class View : Base, IView
{
    public virtual void OnMessage(IMessage message)
    {
    }
}
