namespace Engine.Audio;

/// <summary>Where spatial sounds are heard from; the one enabled last counts. Without one, every sound plays flat.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Scales everything that plays, from 0 to 1.</summary>
    public static float Volume
    {
        get => AudioModule.Current.Volume;
        set => AudioModule.Current.Volume = MathUtil.Saturate(value);
    }

    protected override void OnEnable() => AudioModule.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioModule.Current.Listeners.Remove(this);
}
