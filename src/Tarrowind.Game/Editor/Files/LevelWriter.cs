/*
 * Builds the JSON of a level from a draft: first the name, objective and scores, then the board,
 * and last the line breaks. What the editor has no field for, such as the tutorial, is copied from
 * the JSON the draft was loaded from. LevelEditor parses and checks the text before it saves it,
 * so a change of shape here must suit LevelFile too. Writing can also change the draft, as the
 * panda's score shows.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarrowind.Game;

/// <summary>Turns a draft into the text of a level file.</summary>
public static partial class LevelWriter
{
    /// <summary>
    /// LevelDraft finds the customers in its source by this name and the next, so reading and
    /// writing stay in step.
    /// </summary>
    public const string Objective = "Objective";
    public const string People = "targetPeople";

    private const string Tutorial = "isOpenGuide";
    private const string RemainingMoves = "RemainMoveChangeSkill";

    /// <summary>Typed as the panda's score, it stands for the usual one.</summary>
    private const int UsualPandaScore = 1;

    /// <summary>Applied to compact JSON in this order, they put each row of the board on a line of its own.</summary>
    private static readonly (string Old, string New)[] LineBreaks =
    [
        ("[", "[\r\n"), ("]", "]\r\n"), (",", ",\r\n"), ("}", "}\r\n"), ("{", "{\r\n"),
        ("\",\r\n", "\","), ("]\r\n,", "],"), ("[\r\n\"", "[\""), ("[\r\n]", "[]"), ("{\r\n}", "{}"),
    ];

    /// <summary>Only a quote and a backslash are escaped, so that a typed text stands in the file as it was typed.</summary>
    private static readonly JsonSerializerOptions AsTyped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="EditorFault">A field or a cell cannot be written.</exception>
    public static string Write(LevelDraft draft)
    {
        var root = new JsonObject { ["name"] = draft.level.Text };
        // A draft saved under another number passes null, and Put then leaves the key out.
        root.Put(Tutorial, draft.IsRenumbered ? null : draft.Source?[Tutorial]);
        root[Objective] = ObjectiveOf(draft);
        foreach (var (i, score) in draft.Iscore.Index())
            root["levelMasteryScore" + (i + 1).ToText()] = score.Int();
        // The draft itself is changed, so the usual score also replaces the typed 1 there.
        if (draft.IPandaScore.Int() == UsualPandaScore)
            draft.IPandaScore.Set(LevelFile.DefaultPandaScore);
        root["iPandaScore"] = draft.IPandaScore.Int();
        root["gemSpawnChance"] = Pieces(draft.mEditorLevelType.mubiaoArray.Slots);
        root["board"] = BoardOf(draft.Board);
        // Each step works on the result of the one before. The first five break after every
        // bracket, brace and comma, and the rest take back the breaks inside a row: ["a","b"] is
        // split after the bracket and the comma, then joined again, while the break between two
        // rows stays.
        return LineBreaks.Aggregate(root.ToJsonString(AsTyped), (text, step) => text.Replace(step.Old, step.New));
    }

    private static JsonObject ObjectiveOf(LevelDraft draft)
    {
        var (goals, source) = (draft.mEditorLevelType, draft.Source?[Objective]);
        var type = TypeOf(goals);
        var objective = new JsonObject { ["levelTpye"] = (int)type, ["imove"] = draft.move.Int() };
        // Each target is an object of its own, as in [{"a":3},{"b":5}], so a code that comes twice
        // is kept twice, unlike in a single call of Pairs.
        if (type == LevelsType.WOLF)
            PutWolf(objective, goals);
        else
            objective["target"] = new JsonArray([.. Targets(goals).Select(goal => Pairs([goal]))]);

        // Unchanged customers keep the source's own object with its keys. Changed or missing ones
        // are numbered anew from "1". For the wolf and the tiger the source's value is passed on
        // as it is.
        var people = source?[People];
        if (type is LevelsType.COMMON or LevelsType.DIBAN
            && (people is not JsonObject || !goals.Customers.SequenceEqual(draft.SourceCustomers)))
            people = new JsonObject(goals.Customers.Select((name, i) => KeyValuePair.Create((i + 1).ToText(), (JsonNode?)name)));
        objective.Put(People, people);
        // Only a draft without a source gets these numbers; a loaded level that lacks the entry
        // stays without it.
        objective.Put(RemainingMoves,
            source is null ? new JsonObject { ["C_5_SKILL"] = 80, ["V_SKILL"] = 120, ["H_SKILL"] = 150 } : source[RemainingMoves]);
        return objective;
    }

    /// <summary>
    /// The floor has no kind of its own in the editor: a single floor code among the targets makes
    /// the level a DIBAN one.
    /// </summary>
    private static LevelsType TypeOf(EditorLevelType goals) => goals.editorlevelType switch
    {
        GoalKind.Wolf => LevelsType.WOLF,
        GoalKind.Tiger => LevelsType.TIGER,
        _ => Targets(goals).Any(goal => goal.key == Codes.Floor) ? LevelsType.DIBAN : LevelsType.COMMON,
    };

    /// <summary>
    /// A single goal, when there is one, comes before the slots; otherwise the kind decides which
    /// slots are read.
    /// </summary>
    private static IEnumerable<LevelObject> Targets(EditorLevelType goals) => goals.SingleGoal is var (key, count)
        ? [new LevelObject(key, count.Int())]
        : (goals.editorlevelType == GoalKind.Tiger ? goals.laohuArray : goals.dindanArray).Slots.Select(slot => slot.Read());

    private static void PutWolf(JsonObject objective, EditorLevelType goals)
    {
        objective["wolfHp"] = goals.wolfLife.Int();
        objective["wolfbout"] = goals.wolfHuihe.Int();
        objective["wolfskill"] = Pairs([new LevelObject(goals.wolfSkill.Text, goals.wolfSkillNum.Int())]);
        // Slots with no code chosen are left out here, before they are read.
        objective["wolftarget"] = Pieces(goals.inputLan.Slots.Where(slot => slot.Key is not null));
    }

    private static JsonObject Pieces(IEnumerable<EditorLevelTypeObj> slots) =>
        Pairs(slots.Select(slot => slot.Read()));

    /// <summary>A code that comes twice keeps its first place and its last number.</summary>
    private static JsonObject Pairs(IEnumerable<LevelObject> entries)
    {
        var pairs = new JsonObject();
        foreach (var (key, value) in entries)
            pairs[key] = value;
        return pairs;
    }

    /// <summary>
    /// A JSON node can have only one parent, and this one may still belong to the draft's source,
    /// so a copy is put in. Null adds no entry at all.
    /// </summary>
    private static void Put(this JsonObject owner, string name, JsonNode? value)
    {
        if (value is not null)
            owner[name] = value.DeepClone();
    }
}
