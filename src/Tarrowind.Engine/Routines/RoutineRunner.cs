namespace Tarrowind.Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int era;
    private bool ended;

    internal RoutineHandle(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        era = owner.RoutineEra;
    }

    public bool IsRunning => !ended && era == owner.RoutineEra && owner.Node.ActiveInTree;

    internal long WakeFrame { get; private set; }

    internal bool WaitsForEndOfFrame => steps.Current.Frames == 0;

    public void Stop() => ended = true;

    internal void Resume(long frame)
    {
        try
        {
            if (steps.MoveNext())
                WakeFrame = frame + steps.Current.Frames;
            else
                ended = true;
        }
        catch (Exception failure)
        {
            ended = true;
            Log.Error(failure);
        }
    }
}

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<RoutineHandle> running = [];

    public RoutineHandle Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new RoutineHandle(owner, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }

        running.Add(routine);
        routine.Resume(Time.Frame);
        return routine;
    }

    /// <summary>Runs twice in a frame: only a wait for the end of the frame is still due the second time.</summary>
    public void Run(long frame, bool endOfFrame)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (routine.WakeFrame <= frame && (endOfFrame || !routine.WaitsForEndOfFrame) && routine.IsRunning)
                routine.Resume(frame);
        }

        if (endOfFrame)
            running.RemoveAll(static routine => !routine.IsRunning);
    }
}
