/// <summary>Base of plain objects that exist once, from their first use on.</summary>
public class Singleton<T> : IClearData
    where T : class, new()
{
    public static T Instance => field ??= new T();

    public virtual void ClearData()
    {
    }
}
