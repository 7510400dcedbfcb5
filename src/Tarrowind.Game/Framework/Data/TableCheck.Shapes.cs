/*
 * Describes what the configuration tables have to look like: for each table a Shape with its keys
 * and the rules for its columns. Shapes joins the lists for the board, the shops and the rewards.
 * A string of column names is split by spaces, and its columns share the rule beside it. Many
 * limits come from the constants of the code that uses a table, so changing such a constant
 * changes what the data must hold. The tables must have been loaded by LocalStaticLoadData first,
 * as DataManager has none to give before that.
 */
namespace Tarrowind.Game;

public static partial class TableCheck
{
    /// <summary>
    /// 365 * 24 = 8760, the outer limit for lengths of time in the shop, activity and video tables.
    /// Some columns also take it as a negative limit.
    /// </summary>
    private const int HoursInYear = 365 * 24;

    /// <summary>
    /// A table that is added to GameData gets no shape by itself; it has to be entered here or in
    /// one of the three lists.
    /// </summary>
    private static Shape[] Shapes(DataManager data) =>
    [
        new(data.dDataLanguage, [], ("English Simplified_Chinese Korean Russian Japanese abl", Text)),
        new(data.dDataAudio, [], ("name", Text)),
        .. BoardShapes(data),
        .. ShopShapes(data),
        .. RewardShapes(data),
    ];

    /// <summary>
    /// Each colour stands for three keys: the plain code and the code with either suffix. Or("")
    /// lets a cell stay empty, as for a piece without a next level or a sound. A filled "nextlevel"
    /// has to name a row of its own table, and a filled "sound" a row of the audio table.
    /// </summary>
    private static Shape[] BoardShapes(DataManager data) =>
    [
        new(data.dDataGameObj,
            [
                .. Codes.Colours.SelectMany(colour =>
                    (string[])[colour, colour + Codes.ChangerSuffix, colour + Codes.BonbonSuffix]),
                Codes.ColourBomb, Codes.Chocolate, Codes.Cupcake, Codes.Jelly, Codes.DoubleJelly,
            ],
            ("type shape", Whole(1, PieceTypes.ColourBomb - 1)), ("specialtype", Count.Or("")), ("special", Flag.Or("A")),
            ("move remove iscanmovedown shuffle effectsub effectround removebyeffect removebyskill hintRemove specialfly", Flag),
            ("nextlevel", KeyOf(data.dDataGameObj).Or("")), ("sound", KeyOf(data.dDataAudio).Or(""))),
        new(data.dDataGameTop, [Codes.Lock, Codes.Box, Codes.DoubleBox, Codes.Flea, Codes.DoubleFlea],
            ("type", Count), ("iseffect isground shuffle downmove downremove", Flag), ("sound", KeyOf(data.dDataAudio).Or(""))),
        new(data.dDataGameBarrier, [Codes.Floor], ("type", Count), ("iseffect gather", Flag),
            ("nextlevel", KeyOf(data.dDataGameBarrier).Or("")), ("sound", KeyOf(data.dDataAudio).Or(""))),
        new(data.dDataIce, [], ("resType shape direction", Count)),
        new(data.dDataGameSub, [Codes.Ground, Codes.EmptyGround], ("isnull ismovedown", Flag)),
        new(data.dDataGameTransfer, [Codes.NoTransfer], ("function resType", Count)),
        new(data.dDataSkill, [], ("CandyType SkillType", Count)),
        new(data.dDataLevelSelect, [], ("type", Whole(1, (int)BriefKind.Mixed)), ("iNumber", Count)),
        new(data.dDataMapBtnConf, UpTo(MapController.LevelsInLayout),
            ("x", Whole(0, (int)Screen.Width)), ("y", Whole(0, MapController.PageHeight))),
    ];

    /// <summary>
    /// The push table's count is taken from its own rows, without those whose key is empty, because
    /// a line break at the end of a file makes Table add such a row. The other counts come from the
    /// game's code.
    /// </summary>
    private static Shape[] ShopShapes(DataManager data) =>
    [
        new(data.dDataPayGold,
            [
                .. PayKeys.CoinShop, .. PayKeys.LivesShop, .. PayKeys.FamilyPacks, .. PayKeys.Sales, .. PayKeys.WithBonus,
                PayKeys.HourOfLives, PayKeys.SavingsJar, PayKeys.PrimaryPack, PayKeys.BravePack, PayKeys.SignInPack,
            ],
            ("GooglePay", Text), ("money", Number(0, LargestCount)), ("unlimitedlives", Number(-HoursInYear, HoursInYear)),
            ("Gold spoon xipai brush dropper play1 play2 play3 cream xiaotili isActivity", Count)),
        Offers(data.dDataBuyDaojuChina, BuyChinaPanel.Offers, "price1", data.dDataLanguage),
        Offers(data.dDataBuyDaojuGoogle, BoosterKinds.InLevel.Count, "gold", data.dDataLanguage),
        new(data.dDataActivity, UpTo(LevelSceneUI.Activities),
            ("order", Count), ("duration_time activity_cd_time", Whole(-1, HoursInYear)), ("pushcondition typeremark", Text)),
        new(data.dDataGamePush, UpTo(data.dDataGamePush.Rows.Count(row => row.Key.Length > 0)),
            ("typeid", Count), ("pushcondition", Whole(0, int.MaxValue)), ("ptime", Whole(0, 23)), ("eng", Text)),
    ];

    /// <summary>
    /// Prizes are split by a bar in the star box but by # in the weekly tasks, so cells cannot be
    /// copied between them. The star box also accepts "0" or an empty cell for no prize.
    /// </summary>
    private static Shape[] RewardShapes(DataManager data) =>
    [
        new(data.BaXiAds, UpTo(buyadforbaxiPanel.Steps),
            ("Reward", Reward), ("Count", Number(-HoursInYear, HoursInYear)), ("Time", Count)),
        new(data.dDatazhuanpan, UpTo(PrizeWheel.Slots), ("icon", Reward), ("inumber imax0", Count)),
        new(data.dDataWinStartReward, [], ("istart", Whole(1, LargestCount)), ("istartcount", Count),
            ("reward1 reward2 reward3", Prize('|').Or("0").Or(""))),
        new(data.dDataChallenge, UpTo(InitGame.LastChallenge), ("titlekey picture", Text), ("number", Whole(1, LargestCount)),
            ("icon", Whole(1, 3)), ("reward1", Reward.List), ("reward2", Count.List)) { Keys = Count },
        new(data.dDataChallenge2, UpTo(WeeklyTask.Count), ("type", Count), ("num", Number(0, LargestCount)),
            ("text", KeyOf(data.dDataLanguage)), ("reward1 reward2 reward3", Prize('#').List)),
        new(data.dDataSign, UpTo(SignPanel.Days), ("icon", Reward.List), ("inumber1", Count.List)),
        new(data.dDataSignchina, UpTo(SignPanel.Days), ("icon", Reward.List), ("inumber1", Count.List)),
    ];

    /// <summary>
    /// Both shops share this shape except for one price column: "price1" makes the first list
    /// "btype iCount price price1". Names and intros are keys of the language table, not the words
    /// shown.
    /// </summary>
    private static Shape Offers(Table table, int count, string secondPrice, Table language) => new(table, UpTo(count),
        ($"btype iCount price {secondPrice}", Count), ("iconid", Reward), ("bname intro", KeyOf(language)));
}
