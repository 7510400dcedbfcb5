namespace Tarrowind.Game;

/// <summary>A kind of booster: five are used on the board, and three are taken before a level.</summary>
public enum Put_SkillType
{
    NONE,
    skill_spoon,
    skill_dropper,
    skill_brush,

    /// <summary>The shuffle.</summary>
    skill_xipai,
    skill_cream,

    /// <summary>Five more moves.</summary>
    play1,

    /// <summary>A row-or-column special.</summary>
    play2,

    /// <summary>An area special.</summary>
    play3,
}

/// <summary>Boosters are numbered in one way as kinds and in another as rewards.</summary>
public static class BoosterKinds
{
    private static readonly (Put_SkillType Kind, string Name, PropsLogType Reward, int UnlockLevel)[] Known =
    [
        (Put_SkillType.skill_spoon, "skill_spoon", Rewards.Spoon, 3),
        (Put_SkillType.skill_dropper, "skill_dropper", Rewards.Dropper, 11),
        (Put_SkillType.skill_brush, "skill_brush", Rewards.Brush, 8),
        (Put_SkillType.skill_xipai, "skill_xipai", Rewards.Shuffle, 5),
        (Put_SkillType.skill_cream, "skill_cream", Rewards.Cream, 14),
        (Put_SkillType.play1, "skill_play1", Rewards.FiveMoves, 7),
        (Put_SkillType.play2, "skill_play2", Rewards.LineSpecial, 13),
        (Put_SkillType.play3, "skill_play3", Rewards.AreaSpecial, 17),
    ];

    public static IReadOnlyList<Put_SkillType> All { get; } = [.. Known.Select(booster => booster.Kind)];

    public static IReadOnlyList<Put_SkillType> InLevel { get; } = [.. All.Where(kind => kind < Put_SkillType.play1)];

    public static IReadOnlyList<Put_SkillType> BeforeLevel { get; } = [.. All.Except(InLevel)];

    extension(Put_SkillType kind)
    {
        /// <summary>The name that the stock is stored under; null for what is no booster.</summary>
        public string? SkillName => Array.Find(Known, booster => booster.Kind == kind).Name;

        public PropsLogType Reward => Array.Find(Known, booster => booster.Kind == kind).Reward;

        /// <summary>The booster is open once this level is passed.</summary>
        public int UnlockLevel => Array.Find(Known, booster => booster.Kind == kind).UnlockLevel;
    }

    extension(PropsLogType reward)
    {
        /// <summary>NONE for a reward that is no booster.</summary>
        public Put_SkillType BoosterKind => Array.Find(Known, booster => booster.Reward == reward).Kind;
    }
}
