using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The picker of a slot's code. While it is shown, nothing behind it can be painted or pressed.</summary>
public sealed class EditorLevelSelect : View
{
    public void Select(EditorLevelTypeObj levelTypeObj, Action onPicked)
    {
        Node.Refill(Dimmer(), Dialog("Editor_Pick", SetActive, Grid(7, levelTypeObj.Choices.Select(EditorLevelSelectObj), 6)));
        Node.Active = true;

        Node EditorLevelSelectObj(string key) => Pressable(EditorKit.Tile(EditorArt.OfGoal(key)).Named(key), () => select(key));

        void select(string key)
        {
            levelTypeObj.change(key);
            onPicked();
            SetActive();
        }
    }

    protected override Node Build() => new Node("").Ordered(Layers.Panel);

    /// <summary>Closes the picker.</summary>
    private void SetActive() => Node.Active = false;
}
