namespace Tarrowind.Game;

public sealed partial class RemoveControlle
{
    private readonly List<Pos> links = [];

    /// <summary>Jelly may grow, as the last line that the player made has removed none.</summary>
    public bool isJelly { get; set; }

    /// <summary>The cupcakes that the refill still has to drop in.</summary>
    public int addDangao { get; set; }

    /// <summary>Whether jelly may take over the piece at a position.</summary>
    public static bool CheckCanJelly(Pos pos) =>
        Board.CandyObjArray[pos] is { candy.IsSpecial: false } && Board.TopObjArray[pos] is null;

    /// <summary>The obstacles' turn, once after every move.</summary>
    public void _checkAction()
    {
        Sound.PlayDoubleSonudLv();
        foreach (var top in Board.TopObjArray.ToList())
            top.jump();
        if (isJelly)
            GrowJelly();
        foreach (var piece in Board.CandyObjArray)
            piece.ChangeColorCandy();
    }

    /// <summary>Asks for a cupcake when the goals want one and none is on the board.</summary>
    public Routine checkAddDangao()
    {
        yield return Wait.Seconds(0.1f);
        var resting = Board.CandyObjArray.Count(piece => piece is { IsIdle: true, candy.Key: Codes.Cupcake });
        if (resting >= 2)
            addDangao = 0;
        else if (resting == 0 && PassLevel.Required.NowTarget.Exists(goal => goal is { key: Codes.Cupcake, value: > 0 }))
            addDangao = 1;
    }

    private static void GrowJelly()
    {
        Jellies(Codes.DoubleJelly).Where(jelly => jelly.getJellyCount().Count > 0)
            .Reverse().MaxBy(jelly => jelly.getJellyCount().Count)?.UpJelly();

        var spreaders = Spreaders(Codes.Jelly) is [_, ..] singles ? singles : Spreaders(Codes.DoubleJelly);
        if (spreaders.Count > 0)
            Dice.Rules.Pick(spreaders).Jelly();
        else if (!Board.CandyObjArray.Any(piece => piece.IsFreeJelly))
            Board.CandyObjArray.Where(piece => piece.candy.Key == Codes.JellyMachine)
                .ToList().ForEach(machine => machine.JellyMachine());

        static IEnumerable<CandyObj> Jellies(string key) =>
            Board.CandyObjArray.Where(piece => piece.candy.Key == key && piece.IsFreeJelly);

        static List<CandyObj> Spreaders(string key) => [.. Jellies(key).Where(jelly => jelly.getJelly().Count > 0)];
    }

    /// <summary>Removes the chain that starts at a position, once no padlock is left on it.</summary>
    private void CheckHuaSuo(Pos start)
    {
        Chain.Follow(start, links, static pos => Board.CandyObjArray[pos]?.candy.Key,
            static pos => Board.TopObjArray[pos]?.top.Key == Codes.ChainEnd);
        if (links.Exists(static pos => Board.TopObjArray[pos] is { IsPadlock: true }))
            return;
        foreach (var pos in links)
        {
            Board.CandyObjArray[pos]?.Destroy();
            if (Board.TopObjArray[pos] is { top.Key: Codes.ChainStart or Codes.ChainEnd } marker)
                marker.Vanish();
        }
    }
}
