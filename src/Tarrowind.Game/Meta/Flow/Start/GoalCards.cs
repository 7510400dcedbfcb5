using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The goals of the level in memory, each on a card with its picture and its count.</summary>
public static class GoalCards
{
    private const float Width = ContentWidth - 36;
    private const float MostHeight = 290;
    private const int MostInRow = 4;

    /// <summary>All the cards, in one or two rows that fit a dialog's well. The wolf's show the damage of a candy.</summary>
    public static Node OfLevel()
    {
        var level = LevelManager.Instance;
        Node[] cards = LevelManager.levelTpye == LevelsType.WOLF
            ? [.. level.ObjWolfTarget.Select(hit => Of(hit.key, "-" + hit.value.ToText()))]
            : [.. level.ObjTarget.Select(goal => Of(goal.key, goal.value.ToText()))];
        var grid = Grid(cards.Length <= MostInRow ? MostInRow : (cards.Length + 1) / 2, cards, gap: 8);
        return grid.Scaled(Math.Min(1, Math.Min(Width / grid.Size.X, MostHeight / grid.Size.Y)));
    }

    /// <summary>A goal's number on its dark plate, as in the level: white figures alone are lost on cream.</summary>
    public static Node Count(string text = "") =>
        Image.Of("hud/count", 98, 46).Holding(Text(text, Look.Outlined(32, Palette.Plum), 82).Named("Number"));

    private static Node Of(string code, string count) => Image.Of("kit/card", 140, 166).Named("Goal").Holding(
        Image.Of(new Image(PassLevel.getNewSprite(code))).Sized(96, 96).At(0, 27),
        Count(count).At(0, -46));
}
