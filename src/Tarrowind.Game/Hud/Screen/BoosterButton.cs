using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The place of one booster on the shelf: a lock, or a button with the booster's picture and stock.</summary>
internal sealed class BoosterButton
{
    public const float LockSize = 56;

    private const float Size = 98;
    private const float PictureSize = 72;

    /// <summary>The picture of a locked booster.</summary>
    private const string SpriteSuo = "icon/lock";

    private readonly Image picture;
    private readonly Node plate;
    private readonly Button button;

    /// <summary>The badge with the stock.</summary>
    private readonly SkilliNumber Gskill;

    /// <summary>The halo, while the booster is armed.</summary>
    private Node? fx_propTmp;

    public BoosterButton(Put_SkillType kind, Action<BoosterButton> onPress)
    {
        Kind = kind;
        var face = new Node(kind.SkillName!,
            Image.Of("kit/slot", Size, Size).Named($"bgImage{(int)kind.Reward}").As(out plate),
            Image.Of(SkillSp, PictureSize, PictureSize).At(0, 3).As(out picture),
            SkilliNumber.Create(kind).At(29, -31).As(out Gskill)).Sized(Size, Size);
        Node = Pressable(face, () => onPress(this)).With(new Collider()).As(out button);
        Slot = new Node("Booster", Image.Of("hud/socket"), Node);
    }

    public Put_SkillType Kind { get; }

    public Node Slot { get; }

    /// <summary>The button, named after the booster.</summary>
    public Node Node { get; }

    public bool Locked
    {
        set
        {
            picture.Show(value ? SpriteSuo : SkillSp);
            picture.Node.Size = new Vector2(value ? LockSize : PictureSize);
            Gskill.Node.Active = plate.Active = button.Interactable = !value;
        }
    }

    /// <summary>The picture of the booster itself.</summary>
    private string SkillSp => BoosterLooks.IconOf(Kind);

    public void Unlock()
    {
        Locked = false;
        ShowStock();
    }

    public void ShowStock() => Gskill.Init();

    public void Lift()
    {
        Lower();
        Node.Order = Layers.ArmedBooster;
        fx_propTmp = plate.Add(HudEffects.fx_prop(Size));
    }

    public void Lower()
    {
        Node.Order = null;
        fx_propTmp.Live?.Destroy();
    }
}
