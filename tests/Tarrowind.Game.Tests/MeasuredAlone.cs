namespace Tarrowind.Game.Tests;

/// <summary>
/// Tests that count what their own thread allocates, or that wait in real time for an answer that the game gives up on
/// after a few seconds. While other tests allocate on theirs, the count of this thread has been seen to rise by several
/// kilobytes in a frame that allocates nothing, in no particular component and with no collection between; and with the
/// whole suite alongside, a fetch from this machine has missed its eight seconds. So these tests run after the others,
/// with none alongside.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "Measured alone";
}
