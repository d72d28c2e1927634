/*
 * The values serve as array indexes in InputState, which sizes its arrays by Mouse2 and releases
 * the keys from A up to, but not including, Mouse0, so the order matters.
 */
namespace Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,

    /// <summary>Also the back key of a handheld.</summary>
    Escape,
    Space, Return, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown, Menu,
    LeftArrow, RightArrow, UpArrow, DownArrow,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Minus, Equals, Comma, Period, Slash, Backslash, Semicolon, Quote, BackQuote, LeftBracket, RightBracket,
    /// <summary>
    /// Keep these consecutive and last: button 2 is computed as Mouse0 + 2.
    /// </summary>
    Mouse0, Mouse1, Mouse2,
}
