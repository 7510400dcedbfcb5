namespace Tarrowind.Playtest;

/// <summary>Works the level editor as a designer does, by pointer and keyboard.</summary>
public static class EditorDriver
{
    /// <summary>A game under the debug flag that has gone straight to the editor.</summary>
    public static GameDriver Open(GameOptions? options = null)
    {
        var game = new GameDriver((options ?? new GameOptions()) with { Host = new ScriptedHost { Debug = true } }).Step(2);
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelEditor);
        game.Reach("Editor_Paint");
        return game;
    }

    extension(GameDriver game)
    {
        /// <summary>Replaces the text of a field.</summary>
        public GameDriver Fill(string field, string text)
        {
            game.Tap(field);
            for (var left = game.Find(field)!.Get<TextField>()!.Text.Length; left > 0; left--)
                game.Key(KeyCode.Backspace);
            return game.Type(text).Key(KeyCode.Enter);
        }

        /// <summary>Opens an option list and takes the option that ends with these words.</summary>
        public GameDriver Choose(string list, string meaning) => game.Tap(list)
            .Tap("Options/" + game.Find(list)!.Get<OptionList>()!.Options
                .Single(label => label.EndsWith(meaning, StringComparison.Ordinal)));

        /// <summary>Takes a brush from the palette in view and drags it from one cell to another, or dabs one cell.</summary>
        public GameDriver Paint(string brush, Pos from, Pos? to = null)
        {
            var board = game.Tap("Palette/" + brush).WaitFor<EditorBoardView>();
            return game.Drag(PointOf(from), PointOf(to ?? from), seconds: 0);

            Vector2 PointOf(Pos cell) => game.World.Camera.WorldToScreen(board.Node.ToWorld(board.CentreOf(cell)));
        }

        /// <summary>Gives a slot a code and a count.</summary>
        public GameDriver SetGoal(int slot, string key, int count) =>
            game.Tap($"Slot{slot}/Key").Tap("EditorLevelSelect/" + key).Fill($"Slot{slot}/Editor_Count", count.ToText());

        public GameDriver Load(int level) => game.Fill("Editor_Level", level.ToText()).Tap("folder").Advance(0.6f);
    }
}
