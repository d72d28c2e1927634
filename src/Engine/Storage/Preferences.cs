namespace Engine;

/// <summary>
/// Small values that outlive the run. They reach the disk with <see cref="Save"/>, on pausing and on quitting.
/// A key holds one value of one type; read as another type it gives the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => GameEngine.Current.Get<PreferenceStore>();

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes what has changed. If the disk refuses, that is logged and the values stay for the next attempt.</summary>
    public static void Save() => Store.Save();
}
