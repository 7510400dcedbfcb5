/*
 * Lays out the editor's screen and keeps it in step with the draft. Build makes the fixed frame,
 * with the name field and all sheets but the first still empty; ShowDraft fills them with inputs
 * bound to the current draft, and so must run again whenever Draft is replaced. ShowSheet switches
 * between the sheets, and Blame, which Attempt calls before each action and after a fault, leads
 * the designer to the field or cell at fault.
 */
using static Tarrowind.Game.EditorKit;
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class LevelEditor
{
    private const float ToolSize = 70;
    private const string HintKey = "Editor_Hint";

    /// <summary>
    /// The order ties each tab to the sheet of the same index. Build and ShowDraft fill the sheets
    /// by number, so a key moved here needs its sheet moved there.
    /// </summary>
    private static readonly string[] TabKeys = ["Editor_Paint", "Editor_Goals", "Editor_Colours", "Editor_Setup"];

    private readonly Node[] sheets = [.. TabKeys.Select(_ => new Node("Sheet"))];
    private readonly Node tabs = new("Tabs");
    private readonly Node nameField = new("Name");
    private EditorBoardView boardView = null!;
    private PaintSheet paintSheet = null!;
    private Label status = null!;
    private Image statusBack = null!;

    /// <summary>The picker of a slot's code.</summary>
    public EditorLevelSelect LevelSelect { get; private set; } = null!;

    protected override Node Build()
    {
        // The paint sheet does not depend on the draft's inputs, so it is filled once and
        // ShowDraft leaves it alone.
        sheets[0].Add(Create<PaintSheet>().As(out paintSheet));
        LevelSelect = Create<EditorLevelSelect>().Hidden().Get<EditorLevelSelect>()!;
        return new Node("", Canvas(
            Image.Of("backdrop/level_1"),
            Dimmer(0.5f),
            Toolbar().At(0, 588),
            new Node("Board").At(0, 222).With(new EditorBoardView(new Vector2(704, 640)), out boardView),
            Image.Of("kit/pill", 700, 52).Named("Status").At(0, -138).As(out statusBack)
                .Holding(Label(HintKey, Look.Light with { Size = 24, Shadow = 0 }, 660, 44).As(out status)),
            Image.Of("kit/card", 712, 428).At(0, -424),
            tabs.At(0, -204),
            new Node("Sheets", sheets).At(0, -428),
            LevelSelect.Node));
    }

    private Node Toolbar() => Image.Of("kit/plate", 712, 100).Named("Toolbar").Holding(Row(6,
        RoundButton(Tone.Stop, "home", () => SceneManager.Instance.ChangeScene(EnumSceneType.MainScene), ToolSize),
        nameField.Sized(150, ToolSize),
        RoundButton(Tone.Info, "folder", selectLoadLevel, ToolSize),
        RoundButton(Tone.Info, "save", () => SaveLevel(), ToolSize),
        RoundButton(Tone.Gold, "play", PlayLevel, ToolSize),
        Button(Tone.Go, "Editor_SavePlay", SaveLevelPlay, 216, ToolSize)).At(0, 4));

    /// <summary>
    /// The width stands before the height: LevelDraft puts the width in mapV and the height in
    /// mapH.
    /// </summary>
    private Node SetupSheet() => Sheet(
        Row(12, Beside(Draft.mapV), Beside(Draft.mapH), Button(Tone.Info, "Editor_NewBoard", CreateMap, 220, ControlHeight)),
        Column(14,
            Row(Captioned(Draft.move, 190), Captioned(Draft.IPandaScore, 190)),
            Row([.. Draft.Iscore.Select(score => Captioned(score, 190))])));

    /// <summary>Builds everything that shows the draft anew.</summary>
    private void ShowDraft()
    {
        boardView.Show(Draft.Board);
        nameField.Refill(Input(Draft.level, 150, named: true));
        sheets[1].Refill(GoalSheets.Goals(Draft.mEditorLevelType));
        sheets[2].Refill(GoalSheets.mubiao(Draft.mEditorLevelType));
        sheets[3].Refill(SetupSheet());
        // The sheet that was active stays in view, so loading a level does not throw the designer
        // back to the first tab. At least one sheet must be active here.
        ShowSheet(Array.Find(sheets, sheet => sheet.Active)!);
    }

    private void ShowSheet(Node shown)
    {
        foreach (var sheet in sheets)
            sheet.Active = sheet == shown;
        // The buttons are made anew because their tone, gold for the sheet in view, is given when
        // they are built.
        tabs.Refill(Row(4, [.. TabKeys.Zip(sheets, (key, sheet) =>
            Button(sheet == shown ? Tone.Gold : Tone.Info, key, () => ShowSheet(sheet), 166, ControlHeight))]));
    }

    private void Say(string text, bool isFault = false)
    {
        status.Text = text;
        statusBack.Show(isFault ? "kit/badge_red" : "kit/pill");
    }

    /// <summary>Says what is wrong, marks the field or cell and brings it into view. Null takes all that back.</summary>
    private void Blame(EditorFault? fault)
    {
        // Without a fault the hint comes back, so the message of an earlier action does not
        // outlast the next one.
        Say(fault?.Message ?? Texts.Get(HintKey), isFault: fault is not null);
        boardView.Mark(fault?.Cell);
        // The name field lies outside the sheets but can be at fault too, so it is searched with
        // them.
        foreach (var holder in sheets.Append(nameField))
        {
            // Nodes without an input view yield null, which OfType drops.
            foreach (var field in holder.Subtree().Select(node => node.Get<EditorInputView>()).OfType<EditorInputView>())
            {
                // With no fault, or one that names only a cell, there is no input to match, so
                // earlier marks go and the sheet in view stays.
                field.IsBlamed = field.Input == fault?.Input;
                // The name field is in view whichever sheet is shown, so only a field on a sheet
                // calls for a switch.
                if (field.IsBlamed && holder != nameField)
                    ShowSheet(holder);
            }
        }
    }
}
