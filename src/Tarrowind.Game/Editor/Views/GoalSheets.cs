/*
 * Builds the editor's sheets for goals and spawn chances, each a row of controls over a panel that
 * is refilled in place. Goals stores the picked kind and chooses between a single goal, the wolf's
 * panel and a counted list, while mubiao shows a counted list alone. Counter ties a SlotList to
 * its panel, and KeyButton opens the picker for one slot. The fields and slots belong to the
 * EditorLevelType passed in, so typing and picking change that draft directly.
 */
using static Tarrowind.Game.EditorKit;
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The sheets of the goals and of the spawn chances.</summary>
public static class GoalSheets
{
    /// <summary>
    /// Four columns with gaps of 10 take 4 × 154 + 3 × 10 = 646, which fits the well's width of
    /// 680.
    /// </summary>
    private const float WolfColumn = 154;

    /// <summary>The goal-type list, over the panel of the kind that it names.</summary>
    public static Node Goals(EditorLevelType goals)
    {
        var (counter, panel) = (new Node("Counter").Sized(270, ControlHeight), new Node("Panel"));
        var list = Kit.OptionList(EditorLevelType.Labels, changeLevelType, 390).Named("GoalType").As(out OptionList leveldropdown);
        leveldropdown.Value = (int)goals.editorlevelType;
        changeLevelType(leveldropdown.Value);
        return Sheet(Row(10, list, counter), panel);

        void changeLevelType(int option)
        {
            // The option is cast by its position, so the labels must keep the order of GoalKind.
            var kind = goals.editorlevelType = (GoalKind)option;
            // Only the two list kinds fill this again; without the clearing, an order's count
            // would stay above a wolf's panel.
            counter.Refill();
            if (goals.SingleGoal is var (key, count))
                panel.Refill(OneGoal(kind, key, count));
            else if (kind == GoalKind.Wolf)
                panel.Refill(lanTr(goals));
            else if (kind == GoalKind.Order)
                counter.Refill(Counter(goals.dindanArray, panel, withCustomers: true));
            else
                counter.Refill(Counter(goals.laohuArray, panel, withCustomers: false));
        }
    }

    /// <summary>The sheet of the spawn chances.</summary>
    public static Node mubiao(EditorLevelType goals)
    {
        var panel = new Node("Panel");
        return Sheet(Row(10, Caption("Editor_ColoursNote", 390), Counter(goals.mubiaoArray, panel, withCustomers: false)), panel);
    }

    private static Node OneGoal(GoalKind kind, string key, EditorInput count) =>
        Row(30, Tile(EditorArt.OfGoal(key), 150), Column(6, Text(CaptionOf(kind), Look.Heading, 280), Captioned(count, 220)));

    /// <summary>
    /// A kind without an arm is captioned as chocolate, so a new single goal needs its own.
    /// </summary>
    private static string CaptionOf(GoalKind kind) => kind switch
    {
        GoalKind.Biscuit => "饼干 Biscuit",
        GoalKind.Floor => "地板 Floor",
        GoalKind.IceCream => "雪糕 Ice cream",
        _ => "巧克力 Chocolate",
    };

    /// <summary>The panel of a wolf's level.</summary>
    private static Node lanTr(EditorLevelType goals) => Scrolling(Column(10,
        Row(10, [.. new[] { goals.wolfLife, goals.wolfHuihe, goals.wolfSkill, goals.wolfSkillNum }.Select(WolfField)]),
        Grid(4, goals.inputLan.Slots.Select(WolfTarget), gap: 10)));

    private static Node WolfField(EditorInput input) => Captioned(input, WolfColumn);

    /// <summary>
    /// The button, the gap and the field together match the caption's width: 64 + 2 + 88 = 154.
    /// </summary>
    private static Node WolfTarget(EditorLevelTypeObj slot) => Column(0,
        Caption(slot.numField.CaptionKey, WolfColumn),
        Row(2, KeyButton(slot, ControlHeight), Input(slot.numField, WolfColumn - ControlHeight - 2)));

    /// <summary>Shows a list's slots in a panel, and returns the control that makes them anew.</summary>
    private static Node Counter(SlotList list, Node panel, bool withCustomers)
    {
        ShowSlots();
        return Row(6, Beside(list.Count),
            RoundButton(Tone.Go, "tick", () => LevelEditor.levelEditor.Attempt(Rebuild), ControlHeight));

        void Rebuild()
        {
            // The cards are bound to slot objects, so they are drawn again after the rebuild. A
            // newly typed count leaves the panel as it is until the tick is pressed.
            list.Rebuild();
            ShowSlots();
        }

        void ShowSlots() => panel.Refill(Scrolling(Grid(withCustomers ? 2 : 3, list.Slots.Select(Slot), 6)));

        Node Slot(EditorLevelTypeObj slot, int index) => Card(withCustomers
            ? Row(6, KeyButton(slot), Captioned(slot.numField, 104), Captioned(slot.IDField, 104))
            : Row(6, KeyButton(slot), Captioned(slot.numField, 102))).Named("Slot" + (index + 1).ToText());
    }

    /// <summary>Shows a slot's code, and opens the picker for it.</summary>
    private static Node KeyButton(EditorLevelTypeObj slot, float size = TileSize)
    {
        // The button keeps this node for good. The picker changes the slot's code before it calls
        // ShowKey, which then replaces only the picture inside.
        var face = new Node("Key").Sized(size, size);
        ShowKey();
        return Pressable(face, () => LevelEditor.levelEditor.LevelSelect.Select(slot, ShowKey));

        void ShowKey() => face.Refill(Tile(slot.Key is null ? Glyph("plus") : EditorArt.OfGoal(slot.Key), size));
    }
}
