/// <summary>Makes the keys of one class of objects, from the time and that class's counter.</summary>
internal sealed class ObjectKeys
{
    private const long EpochMilliseconds = 1_600_000_000_000;
    private const long KeysPerMillisecond = 4096;

    private long lastKey = long.MinValue;

    public string Next(ref long counter)
    {
        var milliseconds = Convert.ToInt64((Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds) - EpochMilliseconds;
        var key = milliseconds * KeysPerMillisecond + counter++;

        // Fixed steps that catch up can reset the counter twice within a millisecond, which must not repeat a key.
        lastKey = key <= lastKey && lastKey - key < KeysPerMillisecond ? lastKey + 1 : key;
        return lastKey.ToString();
    }
}
