namespace Tarrowind.Game;

public sealed partial class CandyObj
{
    /// <summary>A jelly that is not shut in a box.</summary>
    public bool IsFreeJelly =>
        candy.Key is Codes.Jelly or Codes.DoubleJelly && Board.TopObjArray[Position] is not { IsBox: true };

    /// <summary>The neighbours that jelly can spread into.</summary>
    public List<CandyObj> getJelly() =>
        Board.PiecesAround(Position)
            .FindAll(piece => piece is { IsIdle: true, candy.IsColour: true } && RemoveControlle.CheckCanJelly(piece.Position));

    /// <summary>The single jellies beside this piece.</summary>
    public List<CandyObj> getJellyCount() =>
        Board.PiecesAround(Position).FindAll(piece => piece is { IsFreeJelly: true, candy.Key: Codes.Jelly });

    /// <summary>This jelly spreads into a neighbour.</summary>
    public void Jelly()
    {
        if (getJelly() is [_, ..] candidates)
        {
            var victim = Dice.Rules.Pick(candidates);
            Infect(victim, Codes.Jelly);
            var blob = EffectSpawner.spawn.Show(Effects.Jellymove(), Node.Position);
            blob.Tween().Move(victim.Node.Position, 0.5f);
            blob.DestroyAfter(1);
        }

        refreshTarget();
    }

    /// <summary>This double jelly doubles a single one beside it.</summary>
    public void UpJelly()
    {
        if (getJellyCount() is [_, ..] candidates)
            Infect(Dice.Rules.Pick(candidates), Codes.DoubleJelly);
    }

    /// <summary>This jelly machine seeds a neighbour.</summary>
    public void JellyMachine()
    {
        if (getJelly() is [_, ..] candidates)
            Dice.Rules.Pick(candidates).changetojelly(Codes.Jelly);
        refreshTarget();
    }

    private static void refreshTarget() =>
        PassLevel.action?.refreshTarget(Board.CandyObjArray.Count(piece => piece.candy.Key is Codes.Jelly or Codes.DoubleJelly));

    private void Infect(CandyObj victim, string key)
    {
        playjelly("skill");
        victim.changetojelly(key);
        PlayMp3(Sounds.ItemWobbleJelly);
    }

    private void changetojelly(string key)
    {
        ChangeCandyType(key);
        playjelly("add");
    }

    private void playjelly(string clip) => rig!.Play(clip, loop: false, then: () => rig.Play("static", loop: true));
}
