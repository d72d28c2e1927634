/*
 * Answers polling code from the current engine's InputState, so an engine must exist before a
 * call. That state takes queued events only when a frame begins, so answers stay the same
 * throughout a frame. Mouse buttons and named buttons are first mapped to a Key and then go
 * through the same three key queries, while axes are computed from the wheel, the pointer's
 * movement or held keys.
 */
namespace Engine;

/// <summary>This frame's touches, mouse and keys. Positions are in pixels from the bottom left.</summary>
public static class Input
{
    private const float AxisPerNotch = 0.1f;
    private const float AxisPerPixel = 0.1f;

    public static int TouchCount => State.TouchCount;

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>How many notches the wheel turned.</summary>
    public static Vector2 MouseScrollDelta => State.Wheel;

    public static bool AnyKeyDown => State.AnyKeyDown;

    /// <summary>The text typed this frame, after any of this frame's <see cref="KeyEvents"/>.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>The text that an input method is still composing.</summary>
    public static string Composition => State.Composition;

    [EditorBrowsable(EditorBrowsableState.Never)]
    public static ReadOnlySpan<KeyEvent> KeyEvents => State.KeyEvents;

    private static InputState State => GameEngine.Current.Input;

    /// <summary>
    /// The index runs from 0 to TouchCount - 1 and is not the finger's id: it shifts down when an
    /// earlier touch is removed.
    /// </summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static bool GetKey(Key key) => State.IsHeld(key);

    /// <summary>
    /// A key changes at most once a frame, so changed and held means it went down now; a keyboard
    /// repeat changes nothing and gives false.
    /// </summary>
    public static bool GetKeyDown(Key key) => State.Changed(key) && State.IsHeld(key);

    public static bool GetKeyUp(Key key) => State.Changed(key) && !State.IsHeld(key);

    public static bool GetMouseButton(int button) => GetKey(MouseKey(button));

    public static bool GetMouseButtonDown(int button) => GetKeyDown(MouseKey(button));

    public static bool GetMouseButtonUp(int button) => GetKeyUp(MouseKey(button));

    public static bool GetButton(string name) => GetKey(ButtonKey(name));

    public static bool GetButtonDown(string name) => GetKeyDown(ButtonKey(name));

    public static bool GetButtonUp(string name) => GetKeyUp(ButtonKey(name));

    /// <summary>
    /// Moving 30 pixels right gives 3 on "Mouse X"; opposite direction keys held together cancel to
    /// 0.
    /// </summary>
    public static float GetAxis(string name) => name switch
    {
        "MouseScrollWheel" or "Mouse ScrollWheel" => State.Wheel.Y * AxisPerNotch,
        "Mouse X" => State.MouseDelta.X * AxisPerPixel,
        "Mouse Y" => State.MouseDelta.Y * AxisPerPixel,
        "Horizontal" => Push(Key.RightArrow, Key.D) - Push(Key.LeftArrow, Key.A),
        "Vertical" => Push(Key.UpArrow, Key.W) - Push(Key.DownArrow, Key.S),
        _ => throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name)),
    };

    /// <summary>
    /// Holding both keys of a pair still counts as 1.
    /// </summary>
    private static float Push(Key key, Key other) => GetKey(key) || GetKey(other) ? 1 : 0;

    /// <summary>
    /// Relies on the three mouse keys being consecutive; other numbers become Key.None instead of
    /// throwing.
    /// </summary>
    private static Key MouseKey(int button) => button is >= 0 and <= 2 ? Key.Mouse0 + button : Key.None;

    private static Key ButtonKey(string name) => name switch
    {
        "MainAction" or "Fire1" => Key.Mouse0,
        "Spacebar" => Key.Space,
        "Submit" => Key.Return,
        "Cancel" => Key.Escape,
        _ => throw new ArgumentException($"There is no input button named '{name}'.", nameof(name)),
    };
}
