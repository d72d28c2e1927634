using Engine.Animation;

/// <summary>Base of the map's figures: a skeleton that scripts animate by name, and a tick in every frame.</summary>
public abstract class MapCharacter : MapObject
{
    public LuaFunction? OnUpTime;

    /// <summary>The animation that loops from the moment the figure wakes.</summary>
    public string defaultName = "idle_stop";

    private LuaTick tick;
    private SkeletalAnimation? figure;

    /// <summary>The looping animation that was last asked for, until its first cycle is over.</summary>
    private TrackEntry? notrack;

    /// <summary>Replaces the running animation. A name that the skeleton lacks is ignored.</summary>
    public void SetPlayAnima(string? name, bool loop)
    {
        var track = Play(name, loop);
        notrack = loop ? track : null;
    }

    protected override void Awake()
    {
        figure = GetComponentInChildren<SkeletalAnimation>();
        Play(defaultName, loop: true);
        GetComponentInChildren<Animator>()?.Enabled = false;
    }

    protected override void OnDestroy() => tick.Release(OnUpTime);

    private protected void Tick() => tick.Run(OnUpTime);

    private protected void RestartAfterFirstCycle()
    {
        if (notrack is not { IsComplete: true })
            return;

        Play(notrack.Name, loop: true);
        notrack = null;
    }

    private TrackEntry? Play(string? name, bool loop) =>
        name is not null && figure.OrNull()?.State is { } state && state.Data.HasAnimation(name)
            ? state.SetAnimation(0, name, loop)
            : null;
}
