/*
 * Holds preferences in memory as boxed int, float or string values and reads their file once, on
 * construction. Changes only mark the store as changed; the file is written by Save, which also
 * runs on pause and at shutdown. A file that cannot be read is moved aside and the store starts
 * empty.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The values behind <see cref="Preferences"/> and their file, one JSON object.</summary>
internal sealed class PreferenceStore : EngineModule
{
    /// <summary>JSON cannot tell 1 from 1.0 and has no NaN, so a float is stored as <c>{"float": "1"}</c>.</summary>
    private const string FloatTag = "float";

    private readonly string path = Path.Join(Application.PersistentDataPath, "preferences.json");
    private readonly Dictionary<string, object> values = [];
    private bool changed;

    public PreferenceStore()
    {
        // Covers malformed JSON as well as valid JSON of the wrong shape: 1.5 fails in GetInt32
        // with a FormatException, true fails in GetProperty with an InvalidOperationException, and
        // an object without the tag gives a KeyNotFoundException.
        try
        {
            if (File.Exists(path))
                Load();
        }
        catch (Exception e) when (IsDiskError(e) || e is JsonException or InvalidOperationException or FormatException
            or KeyNotFoundException or ArgumentException)
        {
            SetAside(e);
        }
    }

    // Last to shut down, since other modules may store something as they do.
    protected internal override int Order => int.MinValue;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Compares type as well as value: replacing int 1 with float 1 counts as a change, while
        // storing NaN over NaN does not. An earlier unsaved change stays marked.
        changed |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Remove(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!changed)
            return;
        try
        {
            AtomicFile.Write(path, Write);
            // Reached only when the write succeeded, so after a disk error the next Save tries
            // again.
            changed = false;
        }
        catch (Exception e) when (IsDiskError(e))
        {
            Log.Error($"The preferences could not be saved to {path}: {e.Message}");
        }
    }

    protected internal override void PauseChanged(bool paused)
    {
        if (paused)
            Save();
    }

    protected internal override void ShutDown() => Save();

    private static bool IsDiskError(Exception e) => e is IOException or UnauthorizedAccessException;

    private void Load()
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Assigning by key lets the last of duplicate names win.
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number => entry.Value.GetInt32(),
                _ => float.Parse(entry.Value.GetProperty(FloatTag).GetString()!, CultureInfo.InvariantCulture),
            };
        }
    }

    private void Write(Stream stream)
    {
        // Disposed on leaving the method, which flushes the buffered JSON into the stream before
        // AtomicFile flushes that to disk.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int number:
                    json.WriteNumber(key, number);
                    break;
                case float number:
                    json.WriteStartObject(key);
                    // The invariant culture matches the parse in Load, so the file reads the same
                    // under any regional setting.
                    json.WriteString(FloatTag, number.ToString(CultureInfo.InvariantCulture));
                    json.WriteEndObject();
                    break;
                default:
                    // Anything but int, float or string fails this cast, and Save does not catch
                    // that exception.
                    json.WriteString(key, (string)value);
                    break;
            }
        }
        json.WriteEndObject();
    }

    private void SetAside(Exception reason)
    {
        // Load may have stored some entries before it failed; a partial set is not kept.
        values.Clear();
        Log.Warning($"The preferences in {path} cannot be read and start afresh: {reason.Message}");
        try
        {
            // Replaces the file set aside by an earlier failure, so just the latest is kept.
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception e) when (IsDiskError(e))
        {
            Log.Warning($"The damaged preferences could not be set aside: {e.Message}");
        }
    }
}
