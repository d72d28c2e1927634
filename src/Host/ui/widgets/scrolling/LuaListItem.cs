/*
 * Forwards enabling, disabling, destruction and index changes to the functions of those names in
 * Module. Each call looks its function up afresh and disposes the handle afterwards. Without a
 * living table nothing is called, but a living table that lacks the function causes an exception.
 */
using Engine;
using LuaBinding;

namespace Tools;

/// <summary>Stands beside a list item and passes its life events to the Lua table bound to it.</summary>
internal sealed class LuaListItem : Behaviour
{
    public LuaTable? Module { get; set; }

    public void ChangeIndex(int index)
    {
        using var function = Find("OnChangeIndex");
        function?.Call(Module, index);
    }

    protected override void OnEnable() => Raise("OnEnable");

    protected override void OnDisable() => Raise("OnDisable");

    protected override void OnDestroy()
    {
        // The table is released even when the script's handler throws.
        try
        {
            Raise("OnDestroy");
        }
        finally
        {
            Module?.Dispose();
            Module = null;
        }
    }

    private void Raise(string name)
    {
        using var function = Find(name);
        function?.Call(Module);
    }

    private LuaFunction? Find(string name) => Module is not { IsAlive: true }
        ? null
        : Module.GetFunction(name) ?? throw new InvalidOperationException($"The table of list item '{Name}' has no {name}.");
}
