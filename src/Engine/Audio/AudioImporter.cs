/*
 * Hands the bytes of an Ogg, MP3 or WAV source to AudioClip and adds the clip to the import,
 * reporting undecodable data as a mistake in the source.
 */
namespace Engine.Audio;

internal sealed class AudioImporter : AssetImporter
{
    public override IEnumerable<string> Extensions => [".ogg", ".mp3", ".wav"];

    public override void Import(ImportContext context)
    {
        try
        {
            context.Add(AudioClip.FromBytes(context.Name, context.Bytes));
        }
        catch (InvalidDataException e)
        {
            throw context.Mistake(e.Message);
        }
    }
}
