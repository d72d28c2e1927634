using System.Collections;

/// <summary>The entry points for a chat's voice files. The game has no voice service, so they only wait out the frame.</summary>
public sealed class updataChatVoiceFile : Behaviour
{
    public void SendVoice(string fileName) => StartRoutine(WaitOutFrame());

    public void DownFile(string downName, float playTime) => StartRoutine(WaitOutFrame());

    private static IEnumerator WaitOutFrame()
    {
        yield return Wait.EndOfFrame;
    }
}
