using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The picker of a slot's code. While it is shown, nothing behind it can be painted or pressed.</summary>
public sealed class EditorLevelSelect : View
{
    public void Select(EditorLevelTypeObj levelTypeObj, Action onPicked)
    {
        Node.Refill(Dimmer(), Dialog("Editor_Pick", Close, Grid(7, levelTypeObj.Choices.Select(Entry), 6)));
        Node.Active = true;

        Node Entry(string key) => Pressable(EditorKit.Tile(EditorArt.OfGoal(key)).Named(key), () =>
        {
            levelTypeObj.Key = key;
            onPicked();
            Close();
        });
    }

    protected override Node Build() => new Node("").Ordered(Layers.Panel);

    private void Close() => Node.Active = false;
}
