namespace Tarrowind.Game;

public sealed partial class TopObj
{
    private const float HopSeconds = 0.25f;

    private ClipPlayer? tiaosao;

    /// <summary>It came from a split, and sits out one jump.</summary>
    private bool noJump;

    /// <summary>This flea is leaving its cell.</summary>
    public bool isJump { get; private set; }

    /// <summary>This flea has its cell, but has not landed yet.</summary>
    public bool LockTop { get; private set; }

    private string Skin => top.Key == Codes.DoubleFlea ? "flea2" : "flea1";

    /// <summary>At the end of a move a flea hops onto a plain candy beside it.</summary>
    public void jump()
    {
        var sitsOut = noJump;
        noJump = false;
        if (sitsOut || !IsFlea || isRemove || isJump || LandingPlaces() is not [_, ..] places)
            return;
        Sound.play(Sounds.FleaJumpToCandy, 300);
        isJump = true;
        render.Active = false;
        Hop(places.TakeAny(), top.Key, crouches: true);
        After(2 * HopSeconds, Vanish);
    }

    private void ShowFlea()
    {
        tiaosao = PieceRigs.tiaosaoObj();
        tiaosao.SetSkin(Skin);
        render.Add(tiaosao.Node);
    }

    private List<Pos> LandingPlaces() =>
    [
        .. from piece in Board.PiecesAround(top.Position)
           where piece.candy is { IsColour: true, IsSpecial: false, IsLeaving: false }
               && Board.TopObjArray[piece.Position] is null
           select piece.Position,
    ];

    /// <summary>
    /// Takes the cell for a new flea at once, and shows it there half a second later. A jump crouches first and lands
    /// as the flea appears; the halves of a split leap at once and sit where they landed until then.
    /// </summary>
    private TopObj Hop(Pos to, string key, bool crouches)
    {
        var flea = TopSpawner.spawn.NewTop(to, key)!;
        (flea.LockTop, flea.render.Active) = (true, false);
        var jumpobj = PieceRigs.jumpObj();
        jumpobj.SetSkin(flea.Skin);
        var hop = EffectSpawner.spawn.Show(jumpobj.Node, Node.Position).Tween();
        if (crouches)
            hop.Delay(HopSeconds);
        hop.Move(to.Display, HopSeconds, Ease.Linear);
        if (!crouches)
            hop.Delay(HopSeconds);
        hop.Then(flea.jumpEnd).ThenDestroy();
        return flea;
    }

    private void jumpEnd() => (LockTop, render.Active) = (false, true);

    private void Swat()
    {
        DataManager.Instance.SetChallenge(ChallengeEvents.FleaRemoved);
        Sound.playNow(Sounds.FleaJumpToRemove);
        tiaosao!.Event += state_Event;
        tiaosao.Play("remove", loop: false);

        // One that is hit in the middle of its jump has been replaced already.
        if (isJump)
            Vanish();
    }

    private void state_Event(string name)
    {
        if (name != "even_remove")
            return;

        // The pop outlasts the flea.
        var pop = tiaosao!.Node.Find("par_flea")!;
        EffectSpawner.spawn.Show(Node.PixelSpace("Pop", pop), Node.Position, 1);
        pop.Active = true;
        removeTop(0.1f);
    }

    private void removeTop(float time) => After(time, () => BaseUIAnimation.action.DestroyTopAnimation(this));

    /// <summary>A double flea splits in two.</summary>
    private void AddFlea()
    {
        tiaosao!.Play("split", loop: true);
        StartRoutine(AddFlea1(2));
    }

    private Routine AddFlea1(int num)
    {
        // The board looks still for a moment between two cascades, so it must be found still twice running.
        for (var stillPolls = 0; stillPolls < 2;)
        {
            yield return Wait.Seconds(0.1f);
            stillPolls = PassLevel.isWinFlag || PassLevel.Required.IsReadyForObstacles ? stillPolls + 1 : 0;
        }

        // In a won level it just goes: left in place, it would shield a special that the bonus waits for.
        var places = PassLevel.isWinFlag ? [] : LandingPlaces();
        for (var i = 0; i < num && places.Count > 0; i++)
        {
            var flea = Hop(places.TakeAny(), Codes.Flea, crouches: false);
            flea.noJump = true;
            flea.StartRoutine(Sound.DelayedPlay(Sounds.FleaJumpToBreak, 0.3f));
        }

        Vanish();
    }
}
