/*
 * Steps a stack of nested enumerators, innermost on top, until one yields something to wait for.
 * Resume drives it: IsReady judges the awaited value, Advance runs on to the next pause, and
 * Unwind disposes what is left once the routine is done. A routine that yields another becomes its
 * waiter and is resumed directly when that one ends. The first Resume comes from
 * Behaviour.StartRoutine, later ones from RoutineScheduler or a finished routine.
 */
using System.Collections;

namespace Engine;

/// <summary>An enumerator that is stepped across frames, for as long as its host's object is active.</summary>
public sealed class Routine
{
    /// <summary>
    /// Slack in seconds for rounding in the clock: a wait due at 0.3 is over at 0.2999995 and does
    /// not cost another frame.
    /// </summary>
    private const double Tolerance = 1e-6;
    /// <summary>
    /// Bounds an enumerator that keeps yielding nested ones, which would otherwise grow the stack
    /// without end inside a single Resume.
    /// </summary>
    private const int DeepestNesting = 10_000;

    private readonly Stack<IEnumerator> stack = new();
    private readonly FrameTime time;
    private readonly Action<Exception>? onError;
    private object? awaited;
    private Routine? waiter;
    private double due;
    private int pausedInFrame;
    private bool running;

    internal Routine(Behaviour host, IEnumerator steps, Action<Exception>? onError)
    {
        (Host, Steps, this.onError) = (host, steps, onError);
        time = host.Owner.Time;
        stack.Push(steps);
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Behaviour Host { get; }

    internal IEnumerator Steps { get; }

    internal RoutinePhase Phase => awaited is Wait wait ? wait.Phase : RoutinePhase.Update;

    /// <summary>Ends the routine where it stands; its finally blocks run.</summary>
    public void Stop()
    {
        IsDone = true;
        // A step may stop its own routine. Its enumerator cannot be disposed in the middle of
        // MoveNext, so Resume unwinds after the step returns.
        if (!running)
            Unwind();
    }

    /// <summary>Runs up to the next pause, if the present one is over.</summary>
    internal void Resume(bool first = false)
    {
        Exception? failure = null;
        running = true;
        try
        {
            if (first || IsReady())
                Advance();
        }
        catch (Exception error)
        {
            (failure, IsDone) = (error, true);
            Log.Exception(error);
        }
        running = false;
        if (IsDone)
            Unwind();
        if (failure is not null)
            Guard.Run(failure, onError);

        // So that a chain of routines does not cost a frame a link on its way back.
        if (IsDone && waiter is { IsDone: false, running: false } && waiter.awaited == this)
            waiter.Resume();
    }

    /// <summary>
    /// The order of the cases matters. A finished routine releases its waiter even in the frame of
    /// the pause; other Update waits, a yielded null included, need a later frame, and a condition
    /// is not evaluated before then.
    /// </summary>
    private bool IsReady() => awaited switch
    {
        Routine routine => routine.IsDone,
        _ when Phase == RoutinePhase.Update && time.Frame == pausedInFrame => false,
        Wait { Condition: { } condition } => condition(),
        Wait wait => !(Now(wait) + Tolerance < due),
        AsyncOperation operation => operation.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    private double Now(Wait wait) => wait.IsReal ? time.Real : time.Scaled;

    private void Advance()
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                (stack.Pop() as IDisposable)?.Dispose();
                IsDone |= stack.Count == 0;
            }
            else if (top.Current is IEnumerator nested)
            {
                if (stack.Count >= DeepestNesting)
                    throw new InvalidOperationException("Routines are nested too deeply.");
                stack.Push(nested);
            }
            else if (top.Current is not Routine { IsDone: true })
            {
                (awaited, pausedInFrame) = (top.Current, time.Frame);
                if (awaited is Wait wait)
                    due = Now(wait) + wait.Duration;
                (awaited as Routine)?.waiter = this;
                return;
            }
        }
    }

    private void Unwind()
    {
        awaited = null;
        // Disposes inner enumerators before outer ones, each guarded, so that a finally block that
        // throws does not keep the rest from running.
        while (stack.TryPop(out var steps))
            Guard.Run(steps, static each => (each as IDisposable)?.Dispose());
        Host.Forget(this);
    }
}
