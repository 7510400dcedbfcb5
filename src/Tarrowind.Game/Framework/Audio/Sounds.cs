/*
 * Ties the code that plays sounds to rows of the "Audio" table, so that a key is spelled in one
 * place and a misspelt use fails to compile. Fixed sounds are constants, while Combo and WinStar
 * build the keys of numbered series from their argument. Table compares keys exactly, case
 * included, so each text has to equal a row's key to the letter, whatever the style of the
 * constant's name. Nothing here looks into the table, so renaming a row means changing the text
 * here too.
 */
namespace Tarrowind.Game;

/// <summary>The keys of the "Audio" table that the code plays by name. The table's notes say what each is for.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The start that the keys below share. They spell it out and are not built from it, so a
    /// change here alone leaves the constants, Combo and WinStar with the old text.
    /// </summary>
    public const string Prefix = "quorbel";

    public const string Button = "quorbelbutton";
    public const string ButtonMenuShow = "quorbelbutton_menu_show";
    public const string UiIn = "quorbelui_in";
    public const string UiInfoboardIn = "quorbelui_infoboard_in";
    public const string UiInfoboardOut = "quorbelui_infoboard_out";
    public const string UiLevelUnlock = "quorbelui_level_unlock";
    public const string UiLife = "quorbelui_life";
    public const string UiLogo = "quorbelui_logo";
    public const string UiLose = "quorbelui_lose";
    public const string UiWin = "quorbelui_win";
    public const string UiStar = "quorbelui_star";
    public const string UiShopBuy = "quorbelui_shop_buy";
    public const string UiReward7days = "quorbelui_reward_7days";
    public const string UiAdd5moves = "quorbelui_add_5moves";
    public const string UiAddShill = "quorbelui_add_shill";
    public const string UiAddShillC = "quorbelui_add_shill_c";
    public const string Reward = "quorbelreward";
    public const string FlyIn = "quorbelfly_in";
    public const string Baoxiang = "quorbelbaoxiang";
    public const string Cheer = "quorbelcheer";
    public const string WheelRotStart = "quorbelwheel_rot_start";
    public const string WheelRotEnd = "quorbelwheel_rot_end";
    public const string SwitchSound2 = "quorbelswitch_sound_2";
    /// <summary>
    /// The digit follows the word directly, whereas the key above has an underscore before its
    /// digit. The two forms are not interchangeable in a lookup.
    /// </summary>
    public const string CandyFall4 = "quorbelcandy_fall4";
    public const string CandyCount = "quorbelcandy_count";
    public const string CandyComposeC = "quorbelcandy_compose_c";
    public const string CandyShuffling = "quorbelcandy_shuffling";
    public const string StripedCreated = "quorbelstriped_created";
    public const string StripedCross1 = "quorbelstriped_cross_1";
    public const string WrappedExplosion = "quorbelwrapped_explosion";
    public const string LineBlast = "quorbelline_blast";
    public const string Wcc = "quorbelwcc";
    public const string SkillX = "quorbelskill_x";
    public const string SkillCBig = "quorbelskill_c_big";
    public const string SkillCMatch = "quorbelskill_c_match";
    public const string ColorbombIdle = "quorbelcolorbomb_idle";
    public const string CircleCandyGrow = "quorbelcircle_candy_grow";
    public const string CircleCandyWheel = "quorbelcircle_candy_wheel";
    public const string ItemWobbleJelly = "quorbelitem_wobble_jelly";
    public const string ItemSpoon = "quorbelitem_spoon";
    public const string ItemSpray = "quorbelitem_spray";
    public const string ItemStraw = "quorbelitem_straw";
    public const string ItemUse = "quorbelitem_use";
    /// <summary>
    /// The capital C after the prefix is part of this key and the next; in lower case neither would
    /// match the same row.
    /// </summary>
    public const string CandyLauncher1 = "quorbelCandy_launcher_1";
    public const string CandyLauncher2 = "quorbelCandy_launcher_2";
    public const string FleaJumpToBreak = "quorbelflea_jump_to_break";
    public const string FleaJumpToCandy = "quorbelflea_jump_to_candy";
    public const string FleaJumpToRemove = "quorbelflea_jump_to_remove";
    public const string ObstacleAppear = "quorbelobstacle_appear";
    public const string ObstacleWoodbox = "quorbelobstacle_woodbox";
    public const string BottomCakeCollect = "quorbelbottom_cake_collect";
    /// <summary>
    /// Ends in a capital T word, unlike the panda key below, and has to keep it.
    /// </summary>
    public const string RoleAnimalTicket = "quorbelrole_animal_Ticket";
    public const string RoleAnimalPandaSkill = "quorbelrole_animal_panda_skill";
    public const string RoleBossWolfHit = "quorbelrole_boss_wolf_hit";
    public const string Good = "quorbelgood";
    public const string Great = "quorbelgreat";
    public const string Perfect = "quorbelperfect";
    public const string Wonderful = "quorbelwonderful";

    /// <summary>A rung of the cascade's ladder, from 1 to 13.</summary>
    public static string Combo(int rung) => $"quorbelcombo_sound{rung}";

    /// <summary>
    /// The key for one star of the win screen: WinStar(2) gives "quorbelui_winStar_2", with a
    /// capital S. The number goes in unchecked, so one that has no row gives a key that the table
    /// does not hold.
    /// </summary>
    public static string WinStar(int star) => $"quorbelui_winStar_{star}";
}
