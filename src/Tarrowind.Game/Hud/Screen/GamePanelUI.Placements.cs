namespace Tarrowind.Game;

// The boosters taken before the level, and the free specials of a retry, arrive one second apart as the level starts.
public sealed partial class GamePanelUI
{
    private const int MoreMoves = 5;
    private const float FlightSeconds = 0.8f;

    /// <summary>Where the star of the five more moves comes to rest, beside the number.</summary>
    private static readonly Vector2 StarLanding = new(-20, 0);

    private static DataManager Data => DataManager.Instance;

    /// <summary>Turns a candy into a special. False when there is no candy of a colour to take it.</summary>
    public static bool changeto(CandyObj? candy, SkillType skill)
    {
        // A chocolate may have taken the cell by the time a special lands there.
        if (candy.Live is not { candy.IsColour: true } piece)
            return false;
        piece.ChangeToSkill(skill, isCheckNearbyRemove: false, isOver: false, isAddtarget: false);
        return true;
    }

    /// <param name="paidWith">The booster that is spent if the special is made; NONE for a free one.</param>
    private static void changeto(Pos cell, Put_SkillType paidWith, SkillType skill)
    {
        if (changeto(Board.Current.CandyObjArray[cell], skill) && paidWith != Put_SkillType.NONE)
            UserManager.Instance.DelSkillConut(paidWith);
    }

    /// <summary>The cells on which a special may be placed.</summary>
    private static List<Pos> GetBaiMingdan() => Board.Current.Where(piece =>
        piece.candy is { CandyType: >= 1 and < PieceTypes.LastColour, Key: not (Codes.Machine or Codes.Wheel) }
        && Board.Current.TopObjArray[piece.Position] is null);

    private static CandyObj? DrawCandy() =>
        GetBaiMingdan() is [_, ..] cells ? Board.Current.CandyObjArray[cells[Dice.Rules.Range(0, cells.Count - 1)]] : null;

    private static SkillType DrawLineSpecial() => Dice.Rules.Range(0, 2) == 0 ? SkillType.H_SKILL : SkillType.V_SKILL;

    private static void FlyIn(SkillType skill, Put_SkillType paidWith = Put_SkillType.NONE)
    {
        if (DrawCandy() is not { Position: var cell } candy)
            return;
        SoundController.Sound.playNow(Sounds.UiAddShill);
        var flyer = CandySpawner.spawn.CandyParent
            .Add(BoosterLooks.Candy4(skill, candy.candy.CandyType).Ordered(Layers.BoardEffect));
        flyer.WorldPosition = Vector2.Zero;
        flyer.Scaled(3).Tween().Move(cell.Display, FlightSeconds, Ease.InSine).And.Scale(1, FlightSeconds, Ease.InSine)
            .Then(() => changeto(cell, paidWith, skill)).ThenDestroy();
    }

    /// <summary>Flies the selected row-or-column special in.</summary>
    private static void showKkill4() => FlyIn(DrawLineSpecial(), Put_SkillType.play2);

    /// <summary>Flies a retry's free row-or-column special in.</summary>
    private static void showRetryKill1() => FlyIn(DrawLineSpecial());

    /// <summary>Flies a retry's free area special in.</summary>
    private static void showRetryKill2() => FlyIn(SkillType.L_SKILL);

    /// <summary>Sprays the selected area special on.</summary>
    private static void showKkill5()
    {
        if (DrawCandy() is not { } candy)
            return;
        SoundController.Sound.playNow(Sounds.ItemSpray);
        var skill = SkillLevel.GetRSkill_L_SKILL();
        candy.ChangeToSkill_daoju(skill, isCheckNearbyRemove: true, isOver: false);
        candy.Node.Tween().Scale(1.2f, 0.3f).Scale(1, 0.3f);
        EffectSpawner.spawn.Show(BoosterLooks.par_skill_spoon(), candy.Position.Display, seconds: 2);
        changeto(candy.Position, Put_SkillType.play3, skill);
    }

    /// <summary>Schedules the selections, and blocks input until the last of them sets out.</summary>
    private void StartPlacements()
    {
        (Func<bool> IsSet, Action Clear, Put_SkillType PaidWith, Action Place)[] placements =
        [
            (() => Data.bSelectPlaySkill1, () => Data.bSelectPlaySkill1 = false, Put_SkillType.play1, BadRewardadd5),
            (() => Data.bSelectPlaySkill3, () => Data.bSelectPlaySkill3 = false, Put_SkillType.play3, showKkill5),
            (() => Data.bSelectPlaySkill2, () => Data.bSelectPlaySkill2 = false, Put_SkillType.play2, showKkill4),
            (() => Data.bRetrySkill1, () => Data.bRetrySkill1 = false, Put_SkillType.NONE, showRetryKill1),
            (() => Data.bRetrySkill2, () => Data.bRetrySkill2 = false, Put_SkillType.NONE, showRetryKill2),
        ];

        var delayTime = 1;
        foreach (var (isSet, clear, paidWith, place) in placements)
        {
            if (!isSet())
                continue;

            // The stock may have gone since the booster was selected.
            if (paidWith != Put_SkillType.NONE && !CheckSkillisNull(paidWith))
            {
                clear();
                continue;
            }

            // A selection stays for the next level if this one is left before it arrives.
            After(++delayTime, () =>
            {
                if (!isSet())
                    return;
                clear();
                place();
            });
        }

        SetbplayGameSkill(delayTime);
    }

    /// <summary>Blocks the player's input for a while.</summary>
    private void SetbplayGameSkill(int seconds)
    {
        Data.bplayGameSkill = true;
        After(seconds, () => Data.bplayGameSkill = false);
    }

    /// <summary>Shows off the five more moves, and sends them to the counter as a star.</summary>
    private void BadRewardadd5()
    {
        SoundController.Sound.playNow(Sounds.UiAdd5moves);
        Node.Add(BoosterLooks.fx_addmove().Ordered(Layers.Praise)).DestroyAfter(5);
        var badge = Node.Add(new Node("AddMove5", Kit.Rays(), Kit.RewardIcon(Rewards.FiveMoves, size: 200)).Ordered(Layers.Praise));
        badge.Tween().Delay(1.3f).Fade(0, 0.5f, Ease.OutSine).ThenDestroy();
        badge.Scaled(0).Tween()
            .Scale(1.5f, 0.17f, Ease.OutSine).Scale(1, 0.17f, Ease.InSine).Delay(0.83f)
            .Scale(0.8f, 0.17f, Ease.OutSine).Scale(2, 0.17f, Ease.InSine)
            .Then(() =>
            {
                UserManager.Instance.DelSkillConut(Put_SkillType.play1);
                var star = Node.Add(HudEffects.par_Goal_star(StarSize));
                star.DestroyAfter(5);
                star.Tween().MoveInWorld(ImgMovesBg.ToWorld(moveText.Node.Position + StarLanding), FlightSeconds, Ease.InSine)
                    .Then(() => UpdateMove(MoreMoves));
            });
    }

    private void UpdateMove(int imove) => SetMovesView(LevelManager.iNowMove += imove);
}
