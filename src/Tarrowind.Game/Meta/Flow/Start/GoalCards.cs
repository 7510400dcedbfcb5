using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The goals of the level in memory, each on a card with its picture and its count.</summary>
public static class GoalCards
{
    public const float Width = ContentWidth - 36;

    private const int MostInRow = 5;

    /// <summary>All the cards, made small enough for <see cref="Width"/> and this height.</summary>
    public static Node OfLevel(float height)
    {
        Node[] cards = LevelManager.levelTpye == LevelsType.WOLF
            ? [.. LevelManager.Instance.ObjWolfTarget.Select(hit => Of(hit.key, "-" + hit.value.ToText()))]
            : [.. LevelManager.Instance.ObjTarget.Select(goal => Of(goal.key, goal.value.ToText()))];
        var grid = Grid(cards.Length <= MostInRow ? MostInRow : (cards.Length + 1) / 2, cards, gap: 8);
        return grid.Scaled(Math.Min(1, Math.Min(Width / grid.Size.X, height / grid.Size.Y)));
    }

    private static Node Of(string code, string count) => Card(Space(110)).Sized(140, 166).Named("Goal").Holding(
        Image.Of(new Image(PassLevel.getNewSprite(code))).Sized(100, 100).At(0, 24),
        Number(count, size: 40).At(0, -44));
}
