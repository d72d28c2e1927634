namespace Engine;

public sealed partial class GameEngine
{
    private static int slotCount;

    private EngineModule?[] slots = [];

    // Replaced, never changed in place, so a module may be created while the others run.
    private EngineModule[] modules = [];

    /// <summary>This engine's module of the given type, created on first use.</summary>
    public T Get<T>() where T : EngineModule, new() => Find<T>() ?? Add(new T());

    /// <summary>This engine's module of the given type, if anything has needed it yet.</summary>
    public T? Find<T>() where T : EngineModule => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    private T Add<T>(T module) where T : EngineModule
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index + 8);
        slots[Slot<T>.Index] = module;
        modules = [.. modules.Append(module).OrderBy(each => each.Order)];
        return module;
    }

    private void RunModules(Action<EngineModule> phase)
    {
        foreach (var module in modules)
            Guard.Run(module, phase);
    }

    private void ShutDownModules()
    {
        foreach (var module in Enumerable.Reverse(modules))
            Guard.Run(module, static each => each.ShutDown());
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
