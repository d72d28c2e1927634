namespace Engine.Animation;

/// <summary>
/// Plays a controller's clips on its object's tree. Each time it is enabled it begins again, with the first clip.
/// </summary>
public sealed class Animator : Behaviour
{
    private AnimatorClip? clip;
    private Action<float>[] setters = [];
    private float time;
    private int nextEvent;
    private int playing;

    public AnimatorController? Controller
    {
        get => field.OrNull();
        set
        {
            field = value;
            Begin(null);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that plays, or played last.</summary>
    public string? CurrentClip => clip?.Name;

    /// <summary>True once a clip that neither loops nor leads on has shown its last frame.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Starts a clip from its beginning; false if the controller has none of that name.</summary>
    public bool Play(string name)
    {
        if (Controller?.Clips.GetValueOrDefault(name) is not { } found)
            return false;
        Begin(found);
        return true;
    }

    protected override void OnDisable() => Begin(null);

    protected internal override void LateUpdate()
    {
        if (clip is null && Controller?.Clips is { Count: > 0 } clips)
            Begin(clips.GetAt(0).Value);
        if (clip is null || IsFinished)
            return;

        time += Math.Max(0, Time.DeltaTime * Speed);
        if (!Show() || time < clip.Duration)
            return;
        if (clip.Loop && clip.Duration > 0)
        {
            (time, nextEvent) = (time % clip.Duration, 0);
            Show();
        }
        else if (clip.Next is null || !Play(clip.Next))
        {
            IsFinished = true;
        }
    }

    private void Begin(AnimatorClip? next)
    {
        (clip, time, nextEvent, IsFinished) = (next, 0, 0, false);
        setters = next is null ? [] : [.. next.Tracks.Select(track => track.Bind(Transform)).OfType<Action<float>>()];
        playing++;
    }

    /// <summary>Sets the properties and sends the events that are due; false if one of them ended this playing.</summary>
    private bool Show()
    {
        var (shown, mine) = (clip!, playing);
        foreach (var set in setters)
            set(Math.Min(time, shown.Duration));
        while (playing == mine && nextEvent < shown.Events.Length && shown.Events[nextEvent].Time <= time)
        {
            var (_, method, text) = shown.Events[nextEvent++];
            SceneObject.SendMessage(method, text);
        }
        return playing == mine;
    }
}
