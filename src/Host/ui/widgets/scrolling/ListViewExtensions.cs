using Engine;
using Engine.UI;
using LuaBinding;

namespace Tools;

/// <summary>Lets scripts drive the engine's list view, and bind a table to each of its items.</summary>
[LuaExport]
public static class ListViewExtensions
{
    /// <summary>Starts a list whose items come from <c>provider(table, index)</c>.</summary>
    public static void InitListView(this ListView? view, LuaTable? table, int count, LuaFunction provider) =>
        view.OrNull()?.Init(count, index => provider.Invoke<LuaTable?, int, ListItem>(table, index));

    /// <summary>Releases the two handles and leaves the view as it is.</summary>
    public static void DestroyListView(this ListView? view, LuaTable? table, LuaFunction? provider)
    {
        table?.Dispose();
        provider?.Dispose();
    }

    public static void BindLuaModule(this ListItem item, LuaTable? table)
    {
        var bound = item.SceneObject.GetOrAddComponent<LuaListItem>();
        if (!ReferenceEquals(bound.Module, table))
            bound.Module?.Dispose();
        bound.Module = table;
    }

    public static LuaTable? GetLuaModule(this ListItem item) => item.GetComponent<LuaListItem>()?.Module;

    /// <summary>Calls the bound table's <c>OnChangeIndex</c>.</summary>
    public static void ChangeIndex(this ListItem item, int index) => item.GetComponent<LuaListItem>()?.ChangeIndex(index);
}
