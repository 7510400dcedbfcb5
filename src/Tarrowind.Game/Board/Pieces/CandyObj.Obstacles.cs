namespace Tarrowind.Game;

public sealed partial class CandyObj
{
    /// <summary>Logged when a colour changer is asked to take a colour that has no changing look.</summary>
    public const string NoChangerKey = " key not found ";

    private const int WheelQuarters = 4;

    /// <summary>The first of each quarter's two segments, which are numbered clockwise from the top left.</summary>
    private static readonly int[] FirstSegmentOfQuarter = [0, 2, 6, 4];

    private ClipPlayer? rig;
    private bool[]? isQingping;
    private bool[]? isQingpingList;

    /// <summary>The colour of the blast that is hitting this machine.</summary>
    public string? removeBySkillKey { get; set; }

    /// <summary>This wheel is full and going off.</summary>
    public bool isUseQP { get; private set; }

    /// <summary>Collects a cupcake that has come to rest on an exit.</summary>
    public void shouji()
    {
        if (candy.Key != Codes.Cupcake || !IsIdle || Board.TopObjArray[Position]?.top.Key != Codes.Exit)
            return;
        Destroy();
        Sound.playNow(Sounds.BottomCakeCollect);
    }

    /// <summary>A machine makes a bonbon of the colour that hit it.</summary>
    public void AddCandyFM(string key) =>
        PassLevel.action?.RemoveTarget(Position, Codes.Colours.Contains(key) ? key + Codes.BonbonSuffix : "", this);

    /// <summary>A machine shows that a goal has taken its bonbon.</summary>
    public void PlayMachineAdd()
    {
        if (Traits.Role == PieceRole.Machine && Anchor is { } machine)
            machine.rig?.Play("add", loop: false, then: machine.PlayMachineStatic);
    }

    /// <summary>A hit on this quarter of a wheel. Each quarter fills at most one segment in a move.</summary>
    public void qingPing()
    {
        if (isUseQP)
            return;
        candy.isProtect = false;
        if (Anchor is { isUseQP: false, Traits.Role: PieceRole.Wheel } wheel)
            wheel.FillQuarter(index);
    }

    /// <summary>Lets every quarter of a wheel take a hit again.</summary>
    public void ClearisQingpingList() => isQingpingList = null;

    /// <summary>A colour changer takes on another colour, one that makes no line.</summary>
    public void ChangeColorCandy()
    {
        if (Traits.Role != PieceRole.ColourChanger)
            return;
        var colour = CandySpawner.spawn.RandomCandy2(Position, Codes.OfColour(candy.CandyType) ?? "");
        if (!Game.Traits.Pieces.ContainsKey(colour + Codes.ChangerSuffix))
        {
            Log.Error(NoChangerKey);
            return;
        }

        EffectSpawner.spawn.PlaybianseFX(Position);
        ChangeCandyType(colour + Codes.ChangerSuffix);
        issuoding = false;
    }

    private ClipPlayer? CreateRig()
    {
        var (player, idle) = Traits.Role switch
        {
            PieceRole.Machine => (PieceRigs.CandyMachine(), "static"),
            PieceRole.Gun => (PieceRigs.candGuns(), "level0_static"),
            PieceRole.Ejector => (PieceRigs.ejectorGuns(ShotCount), "level0_static"),
            PieceRole.Jelly => (PieceRigs.jellyObj(), "static"),
            PieceRole.JellyMachine => (PieceRigs.jellyMachineObj(), "static"),
            PieceRole.Wheel => (PieceRigs.wheellObj(), null),
            _ => default((ClipPlayer?, string?)),
        };
        if (Traits.Role == PieceRole.Jelly)
            player!.SetSkin(candy.Key == Codes.DoubleJelly ? "jelly2" : "jelly1");
        if (idle is not null)
            player!.Play(idle, loop: true);
        player?.Stagger();
        return player;
    }

    private void PlayMachineStatic() => rig!.Play("static", loop: true);

    private bool TakeHitAndStay()
    {
        switch (Traits.Role)
        {
            case PieceRole.Machine:
                if (candy.isSkillRemove && removeBySkillKey is { } colour)
                {
                    AddCandyFM(colour);
                    (candy.isSkillRemove, removeBySkillKey) = (false, null);
                }

                return true;
            case PieceRole.Gun or PieceRole.Ejector:
                AddCandyFSQ();
                return true;
            case PieceRole.Wheel:
                qingPing();
                Rest();
                return true;
            default:
                return false;
        }
    }

    private void FillQuarter(int quarter)
    {
        isQingping ??= new bool[2 * WheelQuarters];
        isQingpingList ??= new bool[WheelQuarters];
        var segment = Array.IndexOf(isQingping, false, FirstSegmentOfQuarter[quarter], 2);
        if (!isQingpingList[quarter] && segment >= 0)
        {
            isQingping[segment] = true;
            rig!.Play($"color{segment + 1}", loop: false, track: segment + 1);
            PlayMp3(Sounds.CircleCandyGrow);
        }

        isQingpingList[quarter] = true;
        if (isQingping.Contains(false))
            return;
        isUseQP = true;
        StartRoutine(QP());
    }

    private Routine QP()
    {
        // The next pass hits the wheel for this mark, which sets it idle again.
        candy.State = CandyState.REMOVE;
        yield return Wait.Seconds(0.5f);
        while (!PassLevel.Required.IsReadyForObstacles)
            yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.1f);
        rig!.Play("remove", loop: true);
        SkillController.Controlle.QPEffect(this);
        PlayMp3(Sounds.CircleCandyWheel);
    }
}
