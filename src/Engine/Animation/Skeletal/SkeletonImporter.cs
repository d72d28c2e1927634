/*
 * Turns a ".skeleton.json" source into one SkeletonData. Import reads bones, then slots, then
 * animations, and that order matters, because slots and keys are resolved to indices in the arrays
 * that earlier steps stored in data. The local functions share context and data by capture. A bone
 * or slot name that isn't found stops the import with a mistake raised on the node that used it.
 */
using Engine.Rendering;
using static Engine.Animation.SkeletonData;

namespace Engine.Animation;

internal sealed class SkeletonImporter : AssetImporter
{
    public override IEnumerable<string> Extensions => [".skeleton.json"];

    public override void Import(ImportContext context)
    {
        var (json, data) = (context.Json.Only("mix", "bones", "slots", "animations"), context.Add(new SkeletonData()));
        data.Mix = json["mix"]?.Number<float>() ?? data.Mix;
        foreach (var node in json.Required("bones").Items)
        {
            // A bone without a parent gets -1. FindBone sees just the bones appended so far, so a
            // parent listed later, or a bone naming itself, is refused; this is what puts parents
            // before their children.
            var parent = node.Only("name", "parent", "position", "rotation", "scale")["parent"];
            var above = parent is null ? -1 : FindBone(parent, parent.Text);
            // The array is stored anew on each turn, not once after the loop, because the next
            // bone's FindBone searches it.
            data.Bones = [.. data.Bones, new Bone(node.Required("name").Text, above, ReadPose(node))];
        }
        data.Slots = [.. json.Required("slots").Items.Select(ReadSlot)];
        foreach (var node in json["animations"]?.Members ?? [])
            data.Animations[node.Key] = ReadClip(node.Only("duration", "bones", "slots"));

        Pose ReadPose(SourceNode node) =>
            new(Optional(node["position"], Vector2.Zero), Optional(node["rotation"], 0f), Optional(node["scale"], Vector2.One));

        Slot ReadSlot(SourceNode node)
        {
            var bone = node.Only("name", "bone", "sprite", "color", "position", "rotation", "scale").Required("bone");
            return new Slot(
                node["name"]?.Text ?? bone.Text, FindBone(bone, bone.Text), ReadPose(node).Matrix,
                Optional<Sprite?>(node["sprite"], null), Optional(node["color"], Color.White));
        }

        Clip ReadClip(SourceNode node)
        {
            // Each Keys call raises this, and the spreads below run at once, so it is final only
            // after both arrays are built. Timelines ending at 0.5 and 1.2 give a duration of 1.2
            // unless the source states one; a negative duration becomes 0.
            var end = 0f;
            BoneKeys[] bones =
            [
                .. (node["bones"]?.Members ?? []).Select(keys => new BoneKeys(
                    FindBone(keys.Only("rotate", "translate", "scale"), keys.Key),
                    Keys<float>(keys["rotate"]), Keys<Vector2>(keys["translate"]), Keys<Vector2>(keys["scale"]))),
            ];
            SlotKeys[] slots =
            [
                .. (node["slots"]?.Members ?? []).Select(keys => new SlotKeys(
                    FindSlot(keys.Only("color", "sprite")), Keys<Color>(keys["color"]), Keys<Sprite>(keys["sprite"]))),
            ];
            return new Clip(node.Key, Math.Max(0, Optional(node["duration"], end)), bones, slots);

            Timeline? Keys<T>(SourceNode? list)
            {
                var timeline = list is null ? null : new Timeline(context, list, typeof(T));
                end = Math.Max(end, timeline?.End ?? 0);
                return timeline;
            }
        }

        T Optional<T>(SourceNode? node, T otherwise) => node is null ? otherwise : context.Read<T>(node);

        // With duplicate names the first bone wins.
        int FindBone(SourceNode at, string name) => Array.FindIndex(data.Bones, bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw at.Mistake($"no bone \"{name}\" stands before this");

        int FindSlot(SourceNode at) => Array.FindIndex(data.Slots, slot => slot.Name == at.Key) is >= 0 and var index
            ? index
            : throw at.Mistake("there is no such slot");
    }
}
