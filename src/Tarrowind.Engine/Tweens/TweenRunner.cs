namespace Tarrowind.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];
    private int lastTicket;

    public Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    public int NextTicket() => ++lastTicket;

    public void Run()
    {
        // A tween made by a callback takes its first step in the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception failure)
            {
                running[i].Stop();
                Log.Error(failure);
            }
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
