/*
 * Runs as the bot's BeforeMove, so once in each turn on a settled board, ahead of the bot's own
 * move. Meddle may first make a swap and let the cascade run for a while, then uses the panda if
 * it is ready and a booster if not. An input can end the level or open a window, so IsPlaying is
 * asked again before the next one. The dice start from the inverted seed, which keeps them apart
 * from the bot's own.
 */
namespace Tarrowind.Playtest;

/// <summary>
/// A habit for the bot: it reaches for boosters and the panda at any moment, aims them anywhere, and changes its mind.
/// </summary>
public sealed class Meddler(GameDriver game, ulong seed)
{
    private const int Stock = 99;

    private readonly Dice dice = new(~seed);

    private static bool IsArmed => SkillLevel.action is { bskill_spoon: true };

    private static bool IsPlaying => !PassLevel.IsOver && UI.Instance.GetUICount() == 0;

    public static Bot CreateBot(GameDriver game, ulong seed) =>
        new(game.StockBoosters(Stock), seed) { BeforeMove = new Meddler(game, seed).Meddle };

    private void Meddle()
    {
        // While the panda's skill is on, the next swap is left to the bot. Otherwise about 60% of
        // the turns are meddled with.
        if (DataManager.isPanda || Chance(0.4f))
            return;

        // Half of the time, in the middle of a move's cascades.
        if (Chance(0.5f) && MoveChooser.Best(dice) is { } move)
            game.Swap(move.From, move.To).Advance(dice.Range(0, 2f));

        if (pandaSkill.action is { skillReady: true })
            UsePanda();
        else
            UseBooster(dice.Pick(BoosterKinds.InLevel));
    }

    private void UsePanda()
    {
        if (!IsPlaying)
            return;
        game.TapPanda().Step(dice.Range(1, 20));
        var cell = AnyCell();
        // One time in five the panda is tapped again instead of used. The swap may point off the
        // board when the cell lies at its edge.
        if (IsPlaying && Chance(0.2f))
            game.TapPanda();
        else if (IsPlaying)
            game.Swap(cell, cell.Step(Pos.Sides[dice.Range(0, Pos.Sides.Length)]));
    }

    private void UseBooster(Put_SkillType kind)
    {
        if (!IsPlaying || game.Find(kind.SkillName!) is not { } button)
            return;
        game.Tap(button.ScreenPosition).Advance(dice.Range(0.25f, 0.8f));
        // The drags stop as soon as the booster is no longer armed. With 0 tries, it is closed
        // again just below without having been aimed.
        for (var tries = dice.Range(0, 4); tries > 0 && IsArmed && IsPlaying; tries--)
            game.Drag(game.PointOf(AnyCell()), game.PointOf(AnyCell())).Step(dice.Range(1, 30));
        if (IsArmed && IsPlaying)
            game.Tap(game.Find("SkillBg/Close")!.ScreenPosition);
    }

    private Pos AnyCell() => dice.Pick(Board.Current.ByColumn);

    private bool Chance(float share) => dice.Range(0, 1f) < share;
}
