/*
 * Imports a controller's clips from JSON, from which Animator picks them by name.
 */
namespace Engine.Animation;

/// <summary>The clips that an animator can play. It begins with the first.</summary>
public sealed class AnimatorController : EngineObject
{
    private AnimatorController() { }

    /// <summary>
    /// Keeps the order of the source, because Animator begins with the clip at index 0.
    /// </summary>
    internal OrderedDictionary<string, AnimatorClip> Clips { get; } = [];

    private sealed class Importer : AssetImporter
    {
        public override IEnumerable<string> Extensions => [".controller.json"];

        public override void Import(ImportContext context)
        {
            var controller = context.Add(new AnimatorController());
            var clips = context.Json.Only("clips").Required("clips").Members;
            foreach (var node in clips)
            {
                // Looks through all the members, not just the clips built so far, so a clip may
                // lead on to a later one or to itself.
                if (node["next"] is { } next && !clips.Any(clip => clip.Key == next.Text))
                    throw next.Mistake("there is no such clip");
                controller.Clips[node.Key] = new AnimatorClip(context, node);
            }
        }
    }
}
