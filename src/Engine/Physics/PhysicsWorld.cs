/*
 * Keeps the set that colliders join and leave as they are enabled and disabled, and turns the left
 * mouse button into press and release calls. HandleInput remembers the pressed object, so the
 * release goes there without a new search.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Physics;

/// <summary>The enabled colliders, and the delivery of presses to them.</summary>
internal sealed class PhysicsWorld : EngineModule
{
    private SceneObject? pressed;

    public HashSet<Collider> Colliders { get; } = [];

    protected internal override void HandleInput()
    {
        if (Input.GetMouseButtonDown(0))
        {
            // UI under the pointer leaves this null, so the release is not delivered either.
            pressed = EventSystem.ObjectAt(Input.MousePosition) is null ? ObjectAt(Input.MousePosition) : null;
            pressed?.Notify(static behaviour => (behaviour as IColliderPressHandler)?.OnColliderPressed());
        }
        else if (Input.GetMouseButtonUp(0))
        {
            (var released, pressed) = (pressed, null);
            released?.Notify(static behaviour => (behaviour as IColliderPressHandler)?.OnColliderReleased());
        }
    }

    /// <summary>
    /// Later-drawn cameras are asked first, and the search ends at the first that finds a collider.
    /// </summary>
    private static SceneObject? ObjectAt(Vector2 screenPoint) => RenderSystem.Current.Cameras
        .Where(camera => camera.TargetTexture is null)
        .OrderByDescending(camera => camera.Depth)
        .Select(camera => Physics2D.OverlapPoint(
            camera.ScreenToWorldPoint(screenPoint.WithZ()).XY(), camera.CullingMask & ~(1 << Layers.IgnoreRaycast)))
        .FirstOrDefault(collider => collider is not null)?.SceneObject;
}
