/*
 * Holds the keys that managers are stored under in the facade; registration and lookup must use
 * the same constant, since an unknown name yields null and not an error.
 */
namespace Kestrune;

/// <summary>The names that managers are registered under.</summary>
public static class ManagerName
{
    public const string Lua = "LuaManager";
    public const string Game = "GameManager";
    public const string GameByte = "GameByte";
    public const string Timer = "TimeManager";
    public const string Sound = "SoundManager";
    public const string Panel = "PanelManager";
    public const string Network = "NetworkManager";
    public const string Resource = "ResourceManager";
    public const string Thread = "ThreadManager";
    public const string ObjectPool = "ObjectPoolManager";
}
