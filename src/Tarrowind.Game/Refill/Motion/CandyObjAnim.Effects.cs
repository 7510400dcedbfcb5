namespace Tarrowind.Game;

public sealed partial class CandyObjAnim
{
    private const float fourShakeOffset = 0.03f;
    private const float fourShakeDur = 0.03f;

    private bool onShaking;

    /// <summary>The piece trembles because it is about to fire.</summary>
    public bool IsFouronShaking { get; private set; }

    /// <summary>Cleared for a piece of several cells, which takes no part in a colour bomb's show.</summary>
    public bool isUse { get; set; } = true;

    private Pos Cell => candyObjScript.Position;

    /// <summary>Ends the trembling, and puts the piece back in shape.</summary>
    public void Reset()
    {
        onShaking = IsFouronShaking = false;
        (Node.Position, Node.Scale, Body.Scale) = (Vector2.Zero, Vector2.One, Vector2.One);
    }

    /// <summary>The flash of the cell and the burst of the piece.</summary>
    public void PlayRemove()
    {
        Board.CellObjArray[Cell]?.ShowRemove();
        var candy = candyObjScript.candy;
        var fliesWhole = candy.Key == Codes.Chocolate && Level is { isSingleRoom: true, ObjTarget: [{ key: Codes.Chocolate }] };
        if (!candy.isRemoveMove && !fliesWhole)
            EffectSpawner.spawn.PlayRemoveEffect(Cell, candy.CandyType);
    }

    public void FourShake()
    {
        IsFouronShaking = true;
        PingPong(fourShakeOffset, fourShakeDur, () => IsFouronShaking);
    }

    /// <summary>The trembling of a colour bomb's target.</summary>
    public void CCChake()
    {
        onShaking = true;
        PingPong(reach: 0.04f, seconds: 0.04f, () => onShaking);
    }

    /// <summary>The pulse of a new special.</summary>
    public void Compose() => Node.Tween().Scale(1.3f, 0.5f, Ease.OutSine).Scale(0.9f, 0.15f).Scale(1.05f, 0.1f).Scale(1, 0.1f);

    /// <summary>A colour bomb's ball has struck the piece.</summary>
    public void RemoveByC()
    {
        if (!isUse)
            return;
        Node.Tween().Scale(1.3f, 0.3f, Ease.OutSine).At(0.2f).Scale(1, 0.2f, Ease.InSine);
        RemoveByCNon();
        CCChake();
        Particle("ColorTarget");
    }

    /// <summary>A hop.</summary>
    public void RemoveByCNon()
    {
        if (isUse)
            Node.Tween().MoveY(0.25f, 0.2f, Ease.OutSine).MoveY(0, 0.2f, Ease.OutSine);
    }

    /// <summary>The puff in which a colour bomb, or a wheel, sinks away.</summary>
    public void EndColorDown(bool isWheel = false) => Particle("ColorDown", betweenCells: isWheel);

    /// <summary>The second of two colour bombs is drawn into the first.</summary>
    public void ColorCCHittedColorCandy(Vector2 pos)
    {
        Node.Order = Layers.Piece + 1;
        Body.Tween().Move(pos, 0.4f).Scale(1.3f, 0.2f).Scale(1, 0.2f).Then(() => Node.Scale = Vector2.Zero);
    }

    /// <summary>A colour bomb gives way to its large double, <paramref name="topCandy"/>, which swells and bursts.</summary>
    public void Color(Node topCandy)
    {
        if (!isUse)
            return;
        Particle("ColorStart");
        Body.Tween().Scale(0, 0.3f).Then(() => EndColorDown());
        topCandy.Scaled(0).Tween()
            .Scale(1, 0.8f, Ease.Linear).Then(EndColorTop)
            .At(1.5f).Scale(0.05f, 0.3f, Ease.InBack).Then(EndExplode)
            .Scale(0, 0.1f, Ease.InBack).ThenDestroy();
    }

    /// <summary>The longer show of two colour bombs.</summary>
    public void ColorDouble(Node topCandy)
    {
        if (isUse)
            Gather(topCandy, pieceScale: 0, betweenCells: false);
    }

    /// <summary>The same show over a wheel, which ends by clearing the board.</summary>
    public void QPDouble(Node topCandy)
    {
        candyObjScript.SetBusy(CandyState.REMOVE);
        Gather(topCandy, pieceScale: 1, betweenCells: true).Then(() => SkillController.Controlle.PDestroyQP(Cell));
    }

    /// <summary>Pushes pieces away from a blast and back, up to the first one that is busy.</summary>
    public static void PlayBomb1(Pos startPos, List<CandyObj> pieces)
    {
        foreach (var piece in pieces.TakeWhile(piece => piece.IsIdle))
        {
            piece.candy.State = CandyState.MOVING;
            var away = new Vector2(Math.Sign(piece.Position.Col - startPos.Col), Math.Sign(piece.Position.Row - startPos.Row));
            piece.render.Tween().Move(away * 0.15f, 0.25f, Ease.OutSine).Move(Vector2.Zero, 0.25f, Ease.InSine)
                .Then(() => EndBomb(piece));
        }
    }

    private static void EndBomb(CandyObj piece)
    {
        if (piece.candy.State == CandyState.MOVING)
            piece.Rest();
    }

    private void EndColorTop() => Particle("ColorTop");

    private void EndExplode() => Particle("ColorEnd");

    private Tween Gather(Node topCandy, float pieceScale, bool betweenCells)
    {
        Particle("ColorStart", betweenCells);
        Body.Tween().Scale(pieceScale, 0.2f).Then(EndGatherCC);
        return topCandy.Tween()
            .Scale(1, 1, Ease.OutSine)
            .At(1.2f).Scale(1.1f, 0.2f, Ease.OutSine)
            .At(4).Scale(0, 0.3f, Ease.InBack).Then(EndExplodeCC)
            .Delay(0.1f).ThenDestroy();

        void EndGatherCC() => Particle("CC", betweenCells, seconds: 5);

        void EndExplodeCC()
        {
            Particle("ColorTop", betweenCells);
            Particle("ColorEnd", betweenCells);
        }
    }

    /// <summary>One random jolt after another, for as long as the trembling goes on.</summary>
    private void PingPong(float reach, float seconds, Func<bool> goesOn)
    {
        if (!goesOn())
        {
            Node.Position = Vector2.Zero;
            return;
        }

        var offset = new Vector2(Dice.Decor.Range(-reach, reach), Dice.Decor.Range(-reach, reach));
        Node.Tween().Move(offset, seconds).Then(() => PingPong(reach, seconds, goesOn));
    }

    private void Particle(string name, bool betweenCells = false, float seconds = 2) =>
        EffectSpawner.spawn.PlayParticularParticle(name, Cell, seconds, betweenCells);
}
