namespace Engine;

/// <summary>The passes of a frame, named after the methods they call.</summary>
internal enum Pass
{
    FixedUpdate,
    Update,
    LateUpdate,
    Gui,
}

/// <summary>Walks the enabled components of each pass, in the order they were enabled.</summary>
internal sealed class BehaviourScheduler
{
    private readonly Queue<Behaviour> starting = new();

    // A component that leaves makes a hole, which the next walk closes; so leaving is cheap and safe during a walk.
    // One that rests keeps its place and is passed over without being reached, so it comes back in its old turn.
    private readonly List<Member>[] passes = [[], [], [], []];

    public void Add(Behaviour behaviour)
    {
        if (behaviour.HasStarted)
            Join(behaviour);
        else
            starting.Enqueue(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        foreach (var pass in behaviour.Passes)
        {
            ref var slot = ref behaviour.PassSlots[(int)pass];
            if (slot > 0)
                passes[(int)pass][slot - 1] = default;
            slot = 0;
        }
    }

    /// <summary>Brings a component's turn in the fixed step in line with <see cref="Behaviour.TakesFixedSteps"/>.</summary>
    public void RefreshFixedStep(Behaviour behaviour)
    {
        var slot = behaviour.PassSlots[(int)Pass.FixedUpdate];
        if (slot > 0)
            passes[(int)Pass.FixedUpdate][slot - 1] = new Member(behaviour, Resting(behaviour, Pass.FixedUpdate));
    }

    public void StartPending()
    {
        while (starting.TryDequeue(out var behaviour))
        {
            if (behaviour.HasStarted || !behaviour.IsActiveAndEnabled)
                continue;
            behaviour.HasStarted = true;
            Join(behaviour);
            Guard.Run(behaviour, static each => each.Start());
        }
    }

    public void Run(Pass pass, GuiEvent gui = default)
    {
        StartPending();
        var members = passes[(int)pass];
        var kept = 0;

        // Those that join during the walk are only moved up: their turn comes with the next one.
        for (int i = 0, due = members.Count; i < members.Count; i++)
        {
            if (members[i] is not { Behaviour: { } behaviour } member)
                continue;
            if (kept != i)
                (members[i], members[kept], behaviour.PassSlots[(int)pass]) = (default, member, kept + 1);
            kept++;
            if (i < due && !member.Resting)
                Call(behaviour, pass, gui);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private static bool Resting(Behaviour behaviour, Pass pass) => pass == Pass.FixedUpdate && !behaviour.TakesFixedSteps;

    private static void Call(Behaviour behaviour, Pass pass, GuiEvent gui)
    {
        try
        {
            switch (pass)
            {
                case Pass.FixedUpdate:
                    behaviour.FixedUpdate();
                    break;
                case Pass.Update:
                    behaviour.Update();
                    break;
                case Pass.LateUpdate:
                    behaviour.LateUpdate();
                    break;
                default:
                    behaviour.OnGui(gui);
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void Join(Behaviour behaviour)
    {
        foreach (var pass in behaviour.Passes)
        {
            passes[(int)pass].Add(new Member(behaviour, Resting(behaviour, pass)));
            behaviour.PassSlots[(int)pass] = passes[(int)pass].Count;
        }
    }

    private readonly record struct Member(Behaviour? Behaviour, bool Resting);
}
