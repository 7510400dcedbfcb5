using static Tarrowind.Game.Put_SkillType;

namespace Tarrowind.Game;

public sealed partial class SkillLevel
{
    private const float CreamSeconds = 0.8f;

    /// <summary>Blocks the player's input for as long as an effect runs, however that ends.</summary>
    private static Routine Working(Routine effect)
    {
        DataManager.bSkillIng = true;
        try
        {
            while (effect.MoveNext())
                yield return effect.Current;
        }
        finally
        {
            DataManager.bSkillIng = false;
        }
    }

    private static Routine Cream(CandyObj target)
    {
        Sound.playNow(Sounds.UiAddShillC);
        var bomb = Effects.Bomb();
        var flyer = CandySpawner.spawn.CandyParent.Add(bomb.Node.Ordered(Layers.BoardEffect));
        flyer.WorldPosition = Vector2.Zero;
        bomb.Trigger("Play_Long");
        flyer.Tween().Move(target.Node.Position, CreamSeconds, Ease.InSine)
            .And.Scale(0.25f, CreamSeconds, Ease.InSine).ThenDestroy();
        yield return Wait.Seconds(CreamSeconds);
        GamePanelUI.changeto(target, SkillType.C_SKILL);
    }

    /// <summary>Applies the armed booster to a piece. One that cannot act stays armed, and is not spent.</summary>
    private void KillCandy(CandyObj target)
    {
        if (!IsTargetType(target) || put_SkillType is skill_dropper or skill_cream && !PieceTypes.IsColour(TypeOf(target)))
        {
            bskill_spoon_Switch = false;
            return;
        }

        if (!PassLevel.IsBoardSettled)
            return;
        switch (put_SkillType)
        {
            case skill_spoon:
                Use("BuySpoon", Spoon(target));
                break;
            case skill_dropper:
                Use("BuyDropper", DropperFlyCandy(target));
                break;
            case skill_brush:
                Use("BuyBrush", Brush(target));
                break;
            case skill_cream:
                Use("BuyPaint", Cream(target));
                break;
            case skill_xipai:
                Shuffle();
                break;
        }
    }

    private void Use(string report, Routine effect)
    {
        Spend(report);
        StartRoutine(Working(effect));
    }

    private void Spend(string report)
    {
        DataManager.Instance.GAEvent($"Level:{report}:Level_{DataManager.iSelectNowLv}");
        DelSkillConut(put_SkillType);
        CloseSkill();
    }

    /// <summary>Shows a tool or an effect at a point of the world.</summary>
    private Node Show(Node look, Vector2 at) => Node.Add(look.At(at).Ordered(Layers.ScoreBubble));

    private Routine Spoon(CandyObj target)
    {
        Show(BoosterLooks.skill_spoon(), Pointer.WorldPosition + Vector2.UnitY).DestroyAfter(0.8f);
        yield return Wait.Seconds(0.3f);
        DataManager.Instance.SetChallenge(ChallengeEvents.SpoonUsed);
        Sound.playNow(Sounds.ItemSpoon);
        if (target.IsDestroyed)
            yield break;
        Show(BoosterLooks.par_skill_spoon(), target.Node.WorldPosition).DestroyAfter(2);
        EffectSpawner.spawn.CreateScoreBubble(target.Position, CalcScore.iCandyBase, target.candy.CandyType);
        target.Destroy();
    }

    private Routine Brush(CandyObj target)
    {
        Show(BoosterLooks.skill_brush(), target.Node.WorldPosition).Tween()
            .Shake(1, 0.3f, vibrato: 50).At(0.85f).Fade(0, 0.15f).ThenDestroy();
        yield return Wait.Seconds(1);
        if (target.IsDestroyed)
            yield break;

        // A locked candy only loses its lock as it is hit, and would keep the special hidden under it, so the blast is
        // fired for it. A cake loses a layer and nothing else, its last one too.
        var pos = target.Position;
        if (Board.TopObjArray[pos] is { Traits.DownRemove: false } && !target.Traits.IsCake)
            SkillController.Controlle.Fire(SkillType.L_SKILL, new Blast(pos, target.candy.CandyType, Board.HasFloor(pos)));
        else if (!target.Traits.IsCake)
            target.candy.skillType = SkillType.L_SKILL;
        target.Destroy();
    }

    private void Shuffle()
    {
        // A board that cannot be dealt anew would be given up as lost.
        if (!new Reshuffle(Board).IsWorthTrying)
            return;
        DataManager.bSkillIng = true;
        PassLevel.Required.StartCheckStalemate();
        if (PassLevel.Required.isRestChange)
            Spend("BuyRefresh");
        else
            CloseSkill();
    }
}
