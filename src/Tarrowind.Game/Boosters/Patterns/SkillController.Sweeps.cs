namespace Tarrowind.Game;

public sealed partial class SkillController
{
    /// <summary>A colour bomb strikes every piece of a colour, and then removes them and itself.</summary>
    public Routine PDestroyC(CandyObj bomb, Blast blast)
    {
        var kind = bomb.candy.skillType;
        DataManager.Instance.SetChallenge(ChallengeEvents.ColourBombUsed);
        var effect = Effects.Bomb();
        bomb.candyObjAnim.Color(Spawner.Show(effect.Node, blast.Centre.Display));
        effect.Trigger("Play");
        yield return Wait.Seconds(1.6f);

        for (var ring = 0; ring <= Reach; ring++)
            _PDestroyCEff(blast, ring, kind);
        yield return Wait.Seconds(1.2f);

        _PDestroyC(blast, kind);
        bomb.render.Active = false;
        (bomb.candy.skillType, bomb.candy.isSkillRemove, bomb.candy.State) = (SkillType.NONE, true, CandyState.NONE);
        bomb.candy.RemoveIndex = 0;
        bomb.Destroy();
    }

    /// <summary>Sends a ball, trailed by lightning, at each piece of the colour that no nearer pass has chosen.</summary>
    private static void _PDestroyCEff(Blast blast, int ring, SkillType kind)
    {
        Sound.playNow(Sounds.SkillCMatch);
        foreach (var pos in Around(blast.Centre, ring))
        {
            if (CheckRemove(pos) is not { candy: { isSelectC: false } candy } || candy.CandyType != blast.Colour)
                continue;
            candy.isSelectC = true;
            var (ball, line) = (Effects.caiqiu_flyball(blast.Colour), MyLightning.Create());
            Spawner.Show(line.Node, blast.Centre.Display).Scaled(0.1f).Tween().Scale(1, 1);
            Spawner.Show(ball.Node, blast.Centre.Display).Scaled(0.5f);
            line.InitData(ball.Node.WorldPosition, ball.Node);
            ball.Trigger("fly");

            var seconds = 0.5f + 0.08f * ring;
            ball.Node.Tween().Move(pos.Display, seconds, Ease.InSine).And.Scale(1, seconds, Ease.InSine).Then(() =>
            {
                ball.Trigger("remove");
                line.Node.DestroyAfter(1.2f);
                ball.Node.DestroyAfter(1.8f);
                _PDestroyCEff2(pos, blast.Colour, kind);
            });
        }
    }

    /// <summary>A ball has arrived. That of a combination turns a plain candy into a special like the bomb's partner.</summary>
    private static void _PDestroyCEff2(Pos pos, int colour, SkillType kind)
    {
        if (Board.CandyObjArray[pos] is not { candy: var candy } piece || candy.CandyType != colour)
            return;
        if (kind != SkillType.C_SKILL && !candy.IsSpecial && Board.TopObjArray[pos] is not { Traits.HitFromBelow: true })
        {
            var special = kind switch
            {
                SkillType.T_C_SKILL => SkillType.T_SKILL,
                SkillType.L_C_SKILL => SkillType.L_SKILL,
                _ => Dice.Rules.Range(1, 10) <= 5 ? SkillType.V_SKILL : SkillType.H_SKILL,
            };
            piece.ChangeToSkill(special, isCheckNearbyRemove: false, isOver: false, isAddtarget: true);
        }

        (candy.isChangToSkillByC, candy.isSelectC, candy.RemoveIndex) = (true, true, 1);
        piece.candyObjAnim.RemoveByC();
    }

    /// <summary>Removes the colour from the top right: all at once, or one by one when they have become specials.</summary>
    private static void _PDestroyC(Blast blast, SkillType kind)
    {
        var count = 0;
        foreach (var piece in Around(blast.Centre, Reach).Reverse().Select(pos => Board.CandyObjArray[pos]).OfType<CandyObj>())
        {
            var candy = piece.candy;
            if (candy.CandyType != blast.Colour)
            {
                // One that has changed colour since it was chosen may be chosen again.
                if (CheckRemove(piece.Position) is not null)
                    candy.isSelectC = false;
                continue;
            }

            var wasStruck = candy.isChangToSkillByC;
            candy.isSelectC = candy.isChangToSkillByC = candy.isChangeC = false;
            if (CheckRemove(piece.Position) is null)
            {
                if (wasStruck && !candy.IsLeaving)
                    piece.candyObjAnim.Reset();
                continue;
            }

            // One that was struck goes like a matched piece, and hits its neighbours, unless a blast has marked it before.
            if (!wasStruck)
            {
                candy.isSkillRemove = true;
                candy.isSkillRemoveC |= !candy.IsSpecial;
            }

            candy.RemoveIndex = kind == SkillType.C_SKILL ? 1 : 2 * count;
            MarkFloor(piece, blast);
            piece.Destroy();
            count++;
        }

        Spawner.CreateScoreBubble(blast.Centre, count * CalcScore.iSkillKillCandy, blast.Colour);
    }
}
