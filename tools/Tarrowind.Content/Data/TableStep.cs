namespace Tarrowind.Content;

/// <summary>Makes each table from tables/NAME.csv, or from the files of the folder tables/NAME joined in name order.</summary>
internal static class TableStep
{
    public static IEnumerable<Job> Jobs(SourceFolder sources) =>
        Tables(sources).Select(table =>
            Job.For($"GameData/{table.Name}.data", table.Files, () => BinaryFormat.Serialize(Join(table.Files))));

    /// <summary>Each table by its name, with the files that it is made from.</summary>
    public static IEnumerable<(string Name, string[] Files)> Tables(SourceFolder sources)
    {
        foreach (var file in sources.Files("tables", "*.csv"))
            yield return (Path.GetFileNameWithoutExtension(file), [file]);

        foreach (var folder in sources.Folders("tables"))
        {
            if (sources.Files(folder, "*.csv") is [_, ..] files)
                yield return (Path.GetFileName(folder), files);
        }
    }

    /// <summary>The first file's comment and header, then every row. No line is empty, as that would make a row.</summary>
    public static string Join(string[] files)
    {
        var table = new List<string>();
        var keys = new Dictionary<string, string>();
        foreach (var file in files)
        {
            var lines = File.ReadAllLines(file);
            if (lines is not [var comment, var header, ..])
                throw new ContentException(file, 1, "a table starts with a comment line and a line of column names");

            if (table.Count == 0)
                table.AddRange(comment, header);
            else if (header != table[1])
                throw new ContentException(file, 2, $"the columns differ from those of {files[0]}");

            var columns = header.Split(',');
            if (columns[..^1].CountBy(name => name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
                throw new ContentException(file, 2, $"there are two columns \"{repeated}\"");

            foreach (var (index, row) in lines.Index().Skip(2).Where(line => line.Item.Length > 0))
            {
                var fields = row.Split(',');
                if (fields.Length != columns.Length)
                    throw new ContentException(file, index + 1, $"{fields.Length} fields for {columns.Length} columns");
                if (!keys.TryAdd(fields[0], $"{file}({index + 1})"))
                    throw new ContentException(file, index + 1, $"the key \"{fields[0]}\" is already used at {keys[fields[0]]}");

                table.Add(row);
            }
        }

        return string.Join('\n', table);
    }
}
