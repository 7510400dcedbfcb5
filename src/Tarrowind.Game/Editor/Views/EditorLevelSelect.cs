using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The picker of a slot's code. While it is shown, nothing behind it can be painted or pressed.</summary>
public sealed class EditorLevelSelect : View
{
    private EditorLevelTypeObj levelTypeObj = null!;
    private Action picked = null!;

    public void Select(EditorLevelTypeObj slot, Action onPicked) => (levelTypeObj, picked, Node.Active) = (slot, onPicked, true);

    protected override Node Build() => new Node("",
        Dimmer(),
        Dialog("Editor_Pick", Close, Grid(7, Traits.Pieces.Keys.Append(Codes.LastWaffle).Select(Entry), 6))).Ordered(Layers.Panel);

    private Node Entry(string key) => Pressable(EditorKit.Tile(EditorArt.OfGoal(key)).Named(key), () =>
    {
        levelTypeObj.Key = key;
        picked();
        Close();
    });

    private void Close() => Node.Active = false;
}
