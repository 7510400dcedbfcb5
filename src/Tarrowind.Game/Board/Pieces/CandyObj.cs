namespace Tarrowind.Game;

/// <summary>A piece on the board: a candy, a special, or an obstacle that takes a candy's place.</summary>
public sealed partial class CandyObj : BoardComponent
{
    private readonly SpriteRenderer sprite = new();
    private readonly Collider collider = new();

    /// <summary>What is shown in place of the sprite or over it: a rig, a ball or a halo.</summary>
    private Node? dressing;
    private Node? Tips;
    private Node? CellTips;

    private CandyObj(Candy record)
    {
        candy = record;
        render = new Node("render").Ordered(Layers.Piece).With(sprite).With(new CandyObjAnim(this), out var anim);
        candyObjAnim = anim;
    }

    public Candy candy { get; }

    /// <summary>The child that is drawn, and that the animations squash and shake.</summary>
    public Node render { get; }

    public CandyObjAnim candyObjAnim { get; }

    /// <summary>Which cell of a larger piece this is: 0 the top left, 1 to its right, 2 below it, 3 below right.</summary>
    public int index { get; private set; }

    /// <summary>It has been reported to the goals.</summary>
    public bool isFly { get; set; }

    public PieceTraits Traits => candy.Traits;

    public Pos Position => candy.Position;

    public bool IsIdle => candy.State == CandyState.NONE;

    /// <summary>An ordinary candy of one of the six colours.</summary>
    public bool IsPlain => !candy.IsSpecial && Traits.IsColour;

    /// <summary>No input is read and no stalemate is declared while a piece is busy.</summary>
    public bool IsBusy => candyObjAnim.IsFouronShaking || candy.State
        is CandyState.MOVE or CandyState.MOVING or CandyState.REMOVING or CandyState.WAIT or CandyState.WAITREMOVE;

    /// <summary>The top left cell of the larger piece that this is a part of; null when a level has left it out.</summary>
    private CandyObj? Anchor =>
        index == 0 ? this : Board.CandyObjArray[Position + (index / 2, -(index % 2))] is { index: 0 } corner ? corner : null;

    /// <summary>Makes a piece and files it in the board.</summary>
    public static CandyObj InitCandyObj(
        Node parent, Pos pos, string key, CreateSkillType iCreateSkillType = CreateSkillType.NONE, int index = 0)
    {
        var piece = new CandyObj(new Candy(key, pos)) { index = index };
        var body = new Node("body", piece.render).At(piece.GetImgPostion());
        var cell = DataManager.CandySzie;
        parent.Add(new Node("Candy", body).At(pos.Display).Sized(cell, cell).With(piece).With(piece.collider));
        piece.candy.CandyType = piece.Traits.MatchType;
        piece.candyObjAnim.isUse = piece.Traits.Shape == 1;
        if (index == 0)
            piece.ShowCode();
        piece.TakeSpecial(iCreateSkillType switch
        {
            CreateSkillType.H_SKILL => SkillType.H_SKILL,
            CreateSkillType.V_SKILL => SkillType.V_SKILL,
            CreateSkillType.L_SKILL => SkillType.L_SKILL,
            CreateSkillType.T_SKILL => SkillType.T_SKILL,
            CreateSkillType.C_SKILL => SkillType.C_SKILL,
            _ => SkillType.NONE,
        });
        return Board.CandyObjArray[pos] = piece;
    }

    /// <summary>Shows the hint's glow; for 0 seconds, until it is hidden.</summary>
    public void ShowTips(float DesTime)
    {
        Tips ??= Node.Add(Effects.HintGlow().Ordered(Layers.PieceUnderHighlight));
        Tips.Active = true;
        Tips.Faded(0.2f).Tween().Fade(1, 0.12f);
        if (DesTime != 0)
            After(DesTime, HideTips);
    }

    public void HideTips() => Tips?.Active = false;

    /// <summary>Hides the hint, and starts the wait for the next one anew.</summary>
    public void NowHideTips()
    {
        HideTips();
        PassLevel.action?.ResetNowbCheckTipTime();
    }

    /// <summary>Marks the piece as the target of a booster.</summary>
    public void ShowCellTips()
    {
        CellTips ??= Node.Add(new Node("CellTips").Ordered(Layers.Piece).With(new SpriteRenderer("board/ground/cell_tip")));
        CellTips.Active = true;
        render.Order = Layers.PieceUnderHighlight;
    }

    public void HideCellTips()
    {
        CellTips?.Active = false;
        render.Order = Layers.Piece;
    }

    public void ChangeCandySwitchHigh(bool bHigh, int order) => render.Order = bHigh ? order : Layers.Piece;

    /// <summary>From the anchor's cell to the middle of the whole piece.</summary>
    public Vector2 GetImgPostion() => Traits.Shape switch
    {
        4 => new Pos(-1, 1).Display / 2,
        2 => new Pos(0, 1).Display / 2,
        _ => Vector2.Zero,
    };

    /// <summary>Turns the piece into one of another code where it stands.</summary>
    private void ChangeCandyType(string key)
    {
        candy.Key = key;
        candy.CandyType = Traits.MatchType;
        ShowCode();
    }

    /// <summary>Plays a sound a moment from now.</summary>
    private void PlayMp3(string skey) => StartRoutine(Sound.DelayedPlay(skey, 0.3f));

    private void ShowCode()
    {
        rig = CreateRig();
        Show(rig is null ? BoardArt.CandySprite(candy.Key) : null, rig?.Node);
    }

    /// <summary>Takes the special away without setting it off. One that stays on the board looks plain again.</summary>
    public void DropSpecial()
    {
        if (!candy.IsSpecial)
            return;
        candy.skillType = SkillType.NONE;
        if (!candy.IsLeaving)
            Show(BoardArt.CandySprite(candy.Key), null);
    }

    private void TakeSpecial(SkillType kind)
    {
        candy.skillType = kind;
        var colour = candy.CandyType;
        if (kind == SkillType.L_SKILL)
        {
            var skill_ballObj = skill_ball.Create();
            skill_ballObj.SetSkillStyle(colour);
            Show(null, skill_ballObj.Node);
        }
        else if (kind == SkillType.F_SKILL)
        {
            var TarrowinObj = Tarrowin.Create();
            TarrowinObj.SetSkillStyle(colour);
            Show(null, TarrowinObj.Node);
        }
        else if (BoardArt.Special(kind, colour) is { } picture)
        {
            Show(picture, kind == SkillType.C_SKILL ? Effects.ColorRound() : null);
        }

        if (kind is SkillType.C_SKILL or SkillType.X_5_SKILL or SkillType.C_5_SKILL)
            candy.Key = Codes.ColourBomb;
        if (kind == SkillType.C_SKILL)
            candy.CandyType = PieceTypes.ColourBomb;
    }

    private void Show(string? picture, Node? over)
    {
        sprite.Show(picture);
        dressing?.Destroy();
        dressing = over is null ? null : render.Add(over);
    }
}
