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
    private readonly List<Behaviour?>[] passes = [[], [], [], []];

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
                passes[(int)pass][slot - 1] = null;
            slot = 0;
        }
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
            if (members[i] is not { } behaviour)
                continue;
            if (kept != i)
                (members[i], members[kept], behaviour.PassSlots[(int)pass]) = (null, behaviour, kept + 1);
            kept++;
            if (i < due)
                Call(behaviour, pass, gui);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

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
            passes[(int)pass].Add(behaviour);
            behaviour.PassSlots[(int)pass] = passes[(int)pass].Count;
        }
    }
}
