namespace Engine.Physics;

/// <summary>
/// A component that hears of presses on its object's 2D collider. UI in front of the collider takes them instead.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public interface IColliderPressHandler
{
    void OnColliderPressed();

    /// <summary>The press that began on the collider ended, wherever the pointer is now.</summary>
    void OnColliderReleased();
}
