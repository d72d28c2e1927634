namespace Engine;

/// <summary>
/// A feature's state within one engine, fetched with <see cref="GameEngine.Get{T}"/>. The hooks are listed in frame order.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public abstract class EngineModule
{
    /// <summary>Within a phase, lower orders run first and shut down last.</summary>
    protected internal virtual int Order => 0;

    protected internal virtual void BeginFrame() { }

    /// <summary>After the components' fixed step.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Before the components' update: the place to turn input into events.</summary>
    protected internal virtual void HandleInput() { }

    /// <summary>After the components' update and before the routines.</summary>
    protected internal virtual void Update() { }

    /// <summary>After the components' late update.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>After this frame's destroyed objects have gone: the place to rebuild what will be drawn.</summary>
    protected internal virtual void BeforeRender() { }

    protected internal virtual void Render() { }

    /// <summary>After the routines that waited for the end of the frame.</summary>
    protected internal virtual void EndFrame() { }

    protected internal virtual void PauseChanged(bool paused) { }

    /// <summary>After every scene object was destroyed.</summary>
    protected internal virtual void ShutDown() { }
}
