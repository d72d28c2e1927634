/// <summary>How far a <see cref="GameSocket"/> has come.</summary>
public enum SOCKET_STATE
{
    NONE,
    CONNECTING,
    CONNECT_OK,
    CONNECT_FAIL,
    CONNECT_CLOSE,
}
