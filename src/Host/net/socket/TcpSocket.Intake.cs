using System.Collections;

public partial class TcpSocket
{
    /// <summary>
    /// Messages handed over between two looks at the clock, which is not read for every message; a frame takes as many at
    /// least, so that messages go in even where every frame runs past its period.
    /// </summary>
    private const int MessagesBetweenLooks = 256;

    // All the main thread's own: the work that waits for a later frame, oldest first, and this frame's account of time.
    private readonly Queue<LateWork> late = new();
    private int lateBytes, intakeFrame = -1, lookIn;
    private double intakeEnds;
    private bool intakeSpent;

    /// <summary>Whether messages wait for a later frame: what comes of the connection meanwhile waits behind them.</summary>
    private bool AnyLate => late.Count > 0;

    /// <summary>The bytes of the messages that wait for a later frame, as they were when they began to wait.</summary>
    private int LateBytes => lateBytes;

    /// <summary>
    /// Whether this frame has run past its period, after which the messages that wait go to the next frame, so that a flood of
    /// messages that cost little each holds no frame much beyond its period and still goes in as fast as frames can take it.
    /// Counts a message, and looks at the clock every few hundred.
    /// </summary>
    private bool IntakeSpent()
    {
        if (Time.FrameCount != intakeFrame)
        {
            (intakeFrame, intakeEnds) = (Time.FrameCount, Time.UnscaledNow + 1.0 / AppConst.GameFrameRate);
            (intakeSpent, lookIn) = (false, MessagesBetweenLooks);
        }
        else if (!intakeSpent && --lookIn <= 0)
        {
            (intakeSpent, lookIn) = (Time.RealTime >= intakeEnds, MessagesBetweenLooks);
        }

        return intakeSpent;
    }

    /// <summary>Runs the work now, or after what waits for a later frame, in the order the connection gave it.</summary>
    private void InOrder(LateWork work)
    {
        if (AnyLate || !work.Resume())
            WaitForLaterFrame(work);
    }

    private void WaitForLaterFrame(LateWork work)
    {
        work.Counted = work.Bytes;
        lateBytes += work.Counted;
        late.Enqueue(work);
        if (late.Count == 1)
            mainThread.StartRoutine(RunLate());
    }

    private IEnumerator RunLate()
    {
        do
        {
            yield return null;
            while (late.TryPeek(out var work) && work.Resume())
                lateBytes -= late.Dequeue().Counted;
        }
        while (AnyLate);
    }

    /// <summary>Work of a connection that may have to go on in a later frame.</summary>
    private abstract class LateWork
    {
        /// <summary>The bytes of messages still to hand over.</summary>
        public virtual int Bytes => 0;

        /// <summary>The bytes counted for it while it waits.</summary>
        public int Counted { get; set; }

        /// <summary>Does what this frame's time allows, and answers whether it is all done.</summary>
        public abstract bool Resume();
    }

    /// <summary>
    /// A notice, such as a loss, which comes after the messages read before it. A handler's failure goes to the error log,
    /// and holds up nothing that waits behind it.
    /// </summary>
    private sealed class Notice(Action notice) : LateWork
    {
        public override bool Resume()
        {
            try
            {
                notice();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }

            return true;
        }
    }
}
