/*
 * Reads one clip of a controller from its source node and holds it unchanged while animators play
 * it.
 */
namespace Engine.Animation;

/// <summary>Keyed properties of an object tree, and messages sent at set times.</summary>
internal sealed class AnimatorClip
{
    public AnimatorClip(ImportContext context, SourceNode node)
    {
        node.Only("duration", "loop", "next", "tracks", "events");
        (Name, Loop, Next) = (node.Key, node["loop"]?.Flag ?? false, node["next"]?.Text);
        Tracks = [.. (node["tracks"]?.Items ?? []).Select(track => new PropertyTrack(context, track))];
        // Animator walks the events with an index and stops at the first that is not due, so they
        // must be in order of time; equal times keep their order in the source.
        Events = [.. (node["events"]?.Items ?? []).Select(ReadEvent).OrderBy(each => each.Time)];
        // Without a stated duration, tracks ending at 0.5 and 1.2 and an event at 1.5 give 1.5; a
        // clip with neither gets 0.
        Duration = node["duration"]?.Number<float>()
            ?? Tracks.Select(track => track.End).Concat(Events.Select(each => each.Time)).DefaultIfEmpty().Max();
    }

    public string Name { get; }

    public float Duration { get; }

    public bool Loop { get; }

    /// <summary>The clip that follows this one's end.</summary>
    public string? Next { get; }

    public PropertyTrack[] Tracks { get; }

    public (float Time, string Method, string? Text)[] Events { get; }

    private static (float Time, string Method, string? Text) ReadEvent(SourceNode node) =>
        (node.Only("time", "method", "text").Required("time").Number<float>(), node.Required("method").Text, node["text"]?.Text);
}
