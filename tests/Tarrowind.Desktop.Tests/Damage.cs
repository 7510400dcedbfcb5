/*
 * Makes repeatable damage for the tests: all choices come from one seeded Dice, so a seed gives
 * the same damage again as long as the order of draws stays the same. Spoil works on a save,
 * SpoilTable on a table's text and SpoilJson on a level's or tutorial's text. Each returns a
 * damaged copy and leaves what it was given as it was.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Tarrowind.Desktop.Tests;

/// <summary>Spoils saves and data files in ways that leave them readable.</summary>
internal sealed class Damage(int seed)
{
    private static readonly StoredValue[] OddValues =
    [
        new(0, "many"), new(0, ""), new(0, "7|x|,99999999999,abcde"), new(0, "77|"), new(0, new string('9', 5000)), new(0, "NaN"),
        new(1.5), new(-1), new(77), new(1e6), new(int.MaxValue), new(int.MinValue), new(1e300), new(3e38),
        StoredValue.Unreadable("[1, 2]"),
    ];

    private static readonly string[] OddCells = ["", "x", "-1", "0", "7", "1.5", "Y", "1|", "{1", "2147483647", "99999999999"];

    private readonly Dice dice = new((ulong)seed);

    /// <summary>Gives a share of all the keys that the game knows a value of the wrong kind or size.</summary>
    public PreferenceStore Spoil(PreferenceStore save, float share)
    {
        // A copy, so the save passed in keeps its values.
        var values = save.Snapshot().ToDictionary();
        var fixedKeys = typeof(StoredKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(key => (string)key.GetValue(null)!);
        // Keys the save lacks can be spoilt too. The list is completed first because the loop adds
        // keys to the dictionary that it is drawn from.
        foreach (var key in values.Keys.Union(fixedKeys).Append(StoredKeys.TimedBoosters(Rewards.Spoon)).ToList())
            if (dice.Range(0, 1f) < share)
                values[key] = dice.Pick(OddValues);
        return new PreferenceStore(values);
    }

    /// <summary>Takes out a row or a column, or spoils a cell.</summary>
    public string SpoilTable(string text)
    {
        var rows = text.Split('\n').Select(line => line.Split(',').ToList()).ToList();
        // Rows 0 and 1 hold the title and the column names, so damage starts at row 2, unless the
        // table has no more than two rows. The last cell of a row, empty after the closing comma,
        // is not picked.
        var (row, column) = (dice.Range(Math.Min(2, rows.Count - 1), rows.Count), dice.Range(0, rows[1].Count - 1));
        var way = dice.Range(0, 5);
        if (way == 0)
            rows.RemoveAt(row);
        else if (way == 1)
            rows[1..].ForEach(cells => cells.RemoveAt(column));
        else
            rows[row][column] = dice.Pick(OddCells);
        return string.Join('\n', rows.Select(cells => string.Join(',', cells)));
    }

    /// <summary>Removes or spoils a value of a level or a tutorial, or strews the cells of some grids about.</summary>
    public string SpoilJson(string text)
    {
        var root = JsonNode.Parse(text)!;
        // Leaves whose paths agree up to the first "[" form a family, so a whole grid is one.
        // Picking a family before a leaf keeps large grids from taking nearly all the damage.
        var families = Leaves(root).GroupBy(leaf => leaf.GetPath().Split('[')[0]).Select(family => family.ToList()).ToList();
        var leaf = dice.Pick(dice.Pick(families));
        var way = dice.Range(0, 8);
        if (way == 0)
            _ = leaf.Parent is JsonArray row ? row.Remove(leaf) : leaf.Parent!.AsObject().Remove(leaf.GetPropertyName());
        else if (way < 4)
            leaf.ReplaceWith(dice.Pick(OddCells));
        else
            families.Where(_ => dice.Range(0, 2) == 0).ToList().ForEach(Strew);
        return root.ToJsonString();
    }

    /// <summary>
    /// Gives about one cell in six a value, as text, that occurs somewhere in its own family.
    /// </summary>
    private void Strew(List<JsonNode> cells)
    {
        var kinds = cells.Select(cell => cell.ToString()).Distinct().ToList();
        foreach (var cell in cells.Where(_ => dice.Range(0, 6) == 0))
            cell.ReplaceWith(dice.Pick(kinds));
    }

    /// <summary>
    /// Nulls and empty containers yield nothing, so they are not damaged.
    /// </summary>
    private static IEnumerable<JsonNode> Leaves(JsonNode? node) => node switch
    {
        null => [],
        JsonObject members => members.SelectMany(member => Leaves(member.Value)),
        JsonArray items => items.SelectMany(Leaves),
        _ => [node],
    };
}
