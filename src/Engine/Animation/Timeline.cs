/*
 * Parses a list of keys and samples it at a given time. The constructor reads and checks the keys,
 * IndexAt finds the one in force, and ValueAt blends it with its successor. Numbers, colours and
 * switches all travel as a Vector4, so one blend serves them; sprites can't be blended and are
 * held beside it for SpriteAt.
 */
using System.Text.Json;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A value over time. A key is written as its time, then up to four numbers, a colour, a switch or a sprite, and
/// perhaps "linear" or "step" for the way to the next key, which is otherwise eased.
/// </summary>
internal sealed class Timeline
{
    private readonly Key[] keys;

    public Timeline(ImportContext context, SourceNode list, Type type)
    {
        keys = [.. list.Items.Select(key => ReadKey(context, key, type))];
        // End and IndexAt rely on there being at least one key. Two keys may share a time, which
        // makes the value jump there.
        if (keys is [] || keys[0].Time < 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw list.Mistake("expected keys in order of time, from 0 on");
    }

    private enum Way
    {
        Smooth,
        Linear,
        Step,
    }

    public float End => keys[^1].Time;

    public Sprite? SpriteAt(float time) => keys[IndexAt(time)].Sprite;

    public Vector4 ValueAt(float time)
    {
        var index = IndexAt(time);
        ref var from = ref keys[index];
        // The value is held before the first key and after the last. The first test also keeps
        // index + 1 below within the array.
        if (index == keys.Length - 1 || time <= from.Time || from.Way == Way.Step)
            return from.Value;
        // The divisor can't be zero: IndexAt stops at the last key not after the time, so the next
        // key is strictly later.
        var t = (time - from.Time) / (keys[index + 1].Time - from.Time);
        // Easing starts and ends slowly: t = 0.25 becomes 0.0625 * 2.5, about 0.16, while 0.5
        // stays 0.5.
        return Vector4.Lerp(from.Value, keys[index + 1].Value, from.Way == Way.Linear ? t : t * t * (3 - 2 * t));
    }

    public Color ColorAt(float time)
    {
        var value = ValueAt(time);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    private static Key ReadKey(ImportContext context, SourceNode key, Type type)
    {
        if (key.Items.ToArray() is not [var at, _, ..] items)
            throw key.Mistake("expected a time and a value");
        var time = at.Number<float>();
        if (type == typeof(Sprite))
            return new Key(time, default, Way.Step, context.Read<Sprite?>(items[1]));
        if (type == typeof(bool))
            return new Key(time, new Vector4(items[1].Flag ? 1 : 0), Way.Step, null);

        // A string counts as the way only after a value, so in a key of two items a colour written
        // as a string is still read as the colour.
        var hasWay = items.Length > 2 && items[^1].Kind == JsonValueKind.String;
        var (values, way) = hasWay ? (items[1..^1], context.Read<Way>(items[^1])) : (items[1..], Way.Smooth);
        if (type == typeof(Color))
            return new Key(time, context.Read<Color>(values[0]).ToVector4(), way, null);

        var count = type == typeof(float) ? 1 : type == typeof(Vector2) ? 2 : 3;
        if (values.Length != count)
            throw key.Mistake($"expected a time and {count} number(s)");
        // Values that are not given stay 0, since the vector is built from four numbers.
        var numbers = new float[4];
        values.Select(each => each.Number<float>()).ToArray().CopyTo(numbers, 0);
        return new Key(time, new Vector4(numbers), way, null);
    }

    private int IndexAt(float time)
    {
        // Of several keys at the same time, the last is chosen.
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
            index++;
        return index;
    }

    private readonly record struct Key(float Time, Vector4 Value, Way Way, Sprite? Sprite);
}
