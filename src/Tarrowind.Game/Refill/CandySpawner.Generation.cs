namespace Tarrowind.Game;

public sealed partial class CandySpawner
{
    private const int MostAttempts = 1001;
    private const int MostDraws = 1001;

    /// <summary>Logged when no colour fits a cell; for a piece already on the board, as an error.</summary>
    public const string NoColourFound = "create Candy Error 100+";

    /// <summary>The key that stands for a colour that could not be found.</summary>
    public const string CreateError = "CreateError";

    /// <summary>Fills the board with colours that make no line and leave a move.</summary>
    public void CandyInit()
    {
        Dictionary<Pos, string>? keys = null;
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (DrawBoard(avoidsLines: true) is not { } drawn)
                continue;
            keys = drawn;
            if (new MoveSearch(Board).Read(keys).CheckStalemate() is not null)
                break;
        }

        // A board without a move is left to the reshuffle, and one with lines to the first settle pass.
        foreach (var (pos, key) in keys ?? DrawBoard(avoidsLines: false)!)
        {
            var plan = Level.File[pos];
            var special = plan.Piece == Codes.None ? CreateSkillType.NONE : plan.Special;
            CandyInstantiate(pos, key, special, plan.PieceIndex);
        }
    }

    /// <summary>A colour other than <paramref name="mkey"/> that makes no line on the board; <see cref="CreateError"/> if none.</summary>
    public string RandomCandy2(Pos pos, string mkey)
    {
        var colour = RandomCandy(pos, at => Board.CandyObjArray[at]?.candy.Key,
            candidate => candidate != mkey && Traits.Pieces[candidate].IsColour);
        if (colour is not null)
            return colour;

        // A starting board is simply drawn again, but a piece on the board cannot take the colour that it should.
        Log.Error(NoColourFound);
        return CreateError;
    }

    private static Dictionary<Pos, string>? DrawBoard(bool avoidsLines)
    {
        Dictionary<Pos, string> keys = [];
        foreach (var pos in Board.ByRow)
        {
            var plan = Level.File[pos];
            if (!plan.StartsWithPiece || Board.isNullGrid(pos))
                continue;
            if ((plan.FixedPiece ?? (avoidsLines ? RandomCandy(pos, keys.GetValueOrDefault, _ => true) : Draw())) is not { } key)
            {
                Log.Warning(NoColourFound);
                return null;
            }
            keys[pos] = key;
        }

        return keys;
    }

    /// <param name="keyAt">What stands at a position; where nothing does, the level's fixed piece counts.</param>
    private static string? RandomCandy(Pos pos, Func<Pos, string?> keyAt, Func<string, bool> isAllowed)
    {
        for (var draw = 0; draw < MostDraws; draw++)
            if (Draw() is var key && isAllowed(key) && !CompletesRun(key, pos, 3, GetMapKey))
                return key;
        return null;

        string? GetMapKey(Pos at) => Board.Size.Contains(at) ? keyAt(at) ?? Level.File[at].Piece : null;
    }
}
