using Engine.Audio;

// Spoken lines, one at a time.
public sealed partial class AudioManager
{
    /// <summary>The ids of the lines that wait, oldest first.</summary>
    public List<int> NextSpeechList = [];

    private const float SpeechVolume = 0.7f;

    /// <summary>A queue that has grown to this length is not played on.</summary>
    private const int SpeechCount = 3;

    private AudioSource speechAudioSource = null!;
    private bool isSpeaking;

    /// <summary>Plays a line, or queues it behind the one that is playing.</summary>
    public void PlaySpeech(int id)
    {
        if (speechAudioSource.IsPlaying)
        {
            Log.Info("===============正在播放语音，添加到队列============");
            NextSpeechList.Add(id);
        }
        else
        {
            Speak(id);
        }
    }

    /// <summary>Plays a line at once, in place of the one that is playing and of the queue.</summary>
    public void ImmediatePlaySpeech(int id)
    {
        NextSpeechList.Clear();
        Speak(id);
    }

    /// <summary>Ends the line that is playing. The queue goes on.</summary>
    public void StopSpeech() => speechAudioSource.Stop();

    private void Speak(int id)
    {
        Log.Info("开始播放语音:" + id);
        var clip = ClipToPlay(id);
        speechAudioSource.Volume = SpeechVolume;
        Play(speechAudioSource, clip, loop: false);

        // A line without a clip ends at once, and the queue goes on behind it.
        isSpeaking = true;
    }

    private void ContinueSpeech()
    {
        if (!isSpeaking || speechAudioSource.IsPlaying)
            return;
        isSpeaking = false;
        if (NextSpeechList is [int next, ..] and { Count: < SpeechCount })
        {
            NextSpeechList.RemoveAt(0);
            Speak(next);
        }
    }
}
