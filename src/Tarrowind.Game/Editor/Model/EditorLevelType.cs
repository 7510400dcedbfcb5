namespace Tarrowind.Game;

/// <summary>The options of the goal-type list, in its order.</summary>
public enum GoalKind
{
    Order,
    Biscuit,
    IceCream,
    Chocolate,
    Wolf,
    Tiger,
    Floor,
}

/// <summary>What the goal panels hold. Only the panel of the chosen kind is saved.</summary>
/// <remarks>The panels with slots have none until they are made or a level is loaded.</remarks>
public sealed class EditorLevelType
{
    private const string CountKey = "Editor_Count";
    private const int WolfTargets = 4;

    private static readonly string[] People = Enum.GetNames<SpritePeopleType>();

    /// <summary>Any ice cream counts for a goal of any other, so this only chooses the goal's picture.</summary>
    private string iceKey = Traits.Ice.Keys.First();

    /// <summary>The label of each <see cref="GoalKind"/>.</summary>
    public static IReadOnlyList<string> Labels { get; } =
    [
        "订单类型 Order", "饼干关卡 Biscuit", "雪糕关卡 Ice cream", "巧克力关卡 Chocolate",
        "狼关卡 Wolf", "老虎关卡 Tiger",
        "收集地板 Collect floor",
    ];

    public GoalKind editorlevelType { get; set; }

    /// <summary>The goals of an order.</summary>
    public SlotList dindanArray { get; } = new(CountKey, areGoals: true);

    /// <summary>The goals of a tiger's level.</summary>
    public SlotList laohuArray { get; } = new(CountKey, areGoals: true);

    /// <summary>The spawn chances.</summary>
    public SlotList mubiaoArray { get; } = new("Editor_Weight");

    /// <summary>The candies that hurt the wolf.</summary>
    public SlotList inputLan { get; } = new SlotList("Editor_Damage").Load([], WolfTargets);

    /// <summary>The count of biscuits, or of floor tiles.</summary>
    public EditorInput inputbinggan { get; } = new(CountKey);

    /// <summary>The count of ice creams.</summary>
    public EditorInput inputxuegao { get; } = new(CountKey);

    /// <summary>The count of chocolates.</summary>
    public EditorInput inputqiaokeli { get; } = new(CountKey);

    public EditorInput wolfLife { get; } = new("Editor_WolfLife", "100");

    /// <summary>The wolf's rounds.</summary>
    public EditorInput wolfHuihe { get; } = new("Editor_WolfRounds", "5");

    public EditorInput wolfSkill { get; } = new("Editor_WolfSkill", Codes.Chocolate);

    public EditorInput wolfSkillNum { get; } = new("Editor_WolfSkillCount", "1");

    /// <summary>The one goal of the chosen kind; null for the kinds that have slots.</summary>
    public (string Key, EditorInput Count)? SingleGoal => editorlevelType switch
    {
        GoalKind.Biscuit => (Codes.LastWaffle, inputbinggan),
        GoalKind.Floor => (Codes.Floor, inputbinggan),
        GoalKind.IceCream => (iceKey, inputxuegao),
        GoalKind.Chocolate => (Codes.Chocolate, inputqiaokeli),
        _ => null,
    };

    /// <summary>The character of each goal, by name.</summary>
    public IEnumerable<string> Customers =>
        SingleGoal is null ? dindanArray.Slots.Select(slot => GetPeopleByID(slot.IDField.Int())) : ["owl"];

    public static string GetPeopleByID(int id) => People.ElementAtOrDefault(id - 1) ?? People[0];

    /// <param name="customerOf">The name of the character of a goal, counted from 1.</param>
    public void Load(LevelFile file, Func<int, string?> customerOf)
    {
        if (file.Type == LevelsType.WOLF)
            LoadLanData(file);
        else if (file.Type == LevelsType.TIGER)
            LoadLaoHuData(file);
        else
            LoadDingdanData(file, customerOf);
        Loadmubiao(file);
    }

    /// <summary>Loads the spawn chances.</summary>
    private void Loadmubiao(LevelFile file) => mubiaoArray.Load(file.Colours);

    private void LoadDingdanData(LevelFile file, Func<int, string?> customerOf)
    {
        if (file.Goals is [var only])
        {
            iceKey = Traits.Ice.ContainsKey(only.key) ? only.key : iceKey;
            foreach (var kind in Enum.GetValues<GoalKind>())
            {
                editorlevelType = kind;
                if (SingleGoal is not { } goal || goal.Key != only.key)
                    continue;
                goal.Count.Set(only.value);
                return;
            }
        }

        editorlevelType = GoalKind.Order;
        foreach (var (i, slot) in dindanArray.Load(file.Goals).Slots.Index())
            slot.IDField.Set(Math.Max(Array.IndexOf(People, customerOf(i + 1)), 0) + 1);
    }

    private void LoadLaoHuData(LevelFile file)
    {
        editorlevelType = GoalKind.Tiger;
        laohuArray.Load(file.Goals);
    }

    private void LoadLanData(LevelFile file)
    {
        editorlevelType = GoalKind.Wolf;
        wolfLife.Set(file.WolfHp);
        wolfHuihe.Set(file.WolfBouts);
        var skill = file.ObjWolfSkill is [var first, ..] ? first : new LevelObject("", 0);
        wolfSkill.Text = skill.key;
        wolfSkillNum.Set(skill.value);
        inputLan.Load(file.WolfTargets, WolfTargets);
    }
}
