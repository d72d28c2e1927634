using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Anything that the engine can destroy: scene objects, components and assets.</summary>
public abstract partial class EngineObject
{
    [Transient]
    [AllowNull]
    public virtual string Name { get; set => field = value ?? ""; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment destruction begins, while the callbacks still run.</summary>
    internal bool IsDying { get; private set; }

    /// <summary>Destroys the object before this frame is drawn, or after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target is { IsDying: false } && GameEngine.Current is var engine)
            engine.Scene.DestroyAt(target, engine.Time.Scaled + (delay > 0 ? delay : 0));
    }

    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is not { IsDying: false })
            return;
        if (target is Transform)
            Log.Error($"The transform of '{target.Name}' cannot be destroyed by itself: destroy its object.");
        else
            target.Die();
    }

    /// <summary>Keeps the object's whole tree when another scene is loaded.</summary>
    public static void Persist(EngineObject target)
    {
        if (((target as Component)?.SceneObject ?? target as SceneObject) is { } sceneObject)
            sceneObject.Transform.Root.SceneObject.IsPersistent = true;
    }

    public override string ToString() => IsDestroyed ? "null" : $"{Name} ({GetType().Name})";

    internal void Die()
    {
        if (IsDying)
            return;
        IsDying = true;
        TearDown();
        Guard.Run(this, static self => self.Release());
        IsDestroyed = true;
    }

    /// <summary>Frees what the object owns. Called once, when it is destroyed.</summary>
    protected virtual void Release() { }

    private protected virtual void TearDown() { }
}
