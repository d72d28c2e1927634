using System.Runtime.CompilerServices;
using Engine;
using Engine.UI;
using LuaBinding;

namespace Tools;

/// <summary>Lets scripts drive the engine's list view, and bind a table to each of its items.</summary>
[LuaExport]
public static class ListViewExtensions
{
    // What each view's provider holds. Every call brings handles of its own, so the ones given to DestroyListView are
    // matched to these by the values that they stand for.
    private static readonly ConditionalWeakTable<ListView, LuaHandle?[]> held = [];

    /// <summary>Starts a list whose items come from <c>provider(table, index)</c>.</summary>
    public static void InitListView(this ListView? view, LuaTable? table, int count, LuaFunction provider)
    {
        if (view.OrNull() is not { } list)
            return;
        held.AddOrUpdate(list, [table, provider]);
        list.Init(count, index => provider.Invoke<LuaTable?, int, ListItem>(table, index));
    }

    /// <summary>
    /// Releases the table and the provider that the view was given. A view that is already destroyed reaches here as
    /// nil, and then every destroyed view lets go of them. The view keeps the items that it shows.
    /// </summary>
    public static void DestroyListView(this ListView? view, LuaTable? table, LuaFunction? provider)
    {
        var given = held.Where(entry => view is null ? !entry.Key.IsAlive() : entry.Key == view);
        foreach (var handle in given.SelectMany(entry => entry.Value))
        {
            if (handle is not null && (handle.Equals(table) || handle.Equals(provider)))
                handle.Dispose();
        }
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
