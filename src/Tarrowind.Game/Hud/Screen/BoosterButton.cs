using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The place of one booster on the shelf: a lock, or a button with the booster's picture and stock.</summary>
internal sealed class BoosterButton
{
    public const float LockSize = 56;

    private const float Size = 98;
    private const float PictureSize = 72;

    private readonly Image picture;
    private readonly Node plate;
    private readonly Button button;
    private readonly SkilliNumber stock;
    private Node? highlight;

    public BoosterButton(Put_SkillType kind, Action<BoosterButton> onPress)
    {
        Kind = kind;
        var face = new Node(kind.SkillName!,
            Image.Of("kit/slot", Size, Size).Named($"bgImage{(int)kind.Reward}").As(out plate),
            Image.Of(IconName, PictureSize, PictureSize).At(0, 3).As(out picture),
            SkilliNumber.Create(kind).At(29, -31).As(out stock)).Sized(Size, Size);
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
            picture.Show(value ? "icon/lock" : IconName);
            picture.Node.Size = new Vector2(value ? LockSize : PictureSize);
            stock.Node.Active = plate.Active = button.Interactable = !value;
        }
    }

    private string IconName => BoosterLooks.IconOf(Kind);

    public void Unlock()
    {
        Locked = false;
        ShowStock();
        BaseUIAnimation.action.fanpai(Slot);
    }

    public void ShowStock() => stock.Init();

    public void Lift()
    {
        Lower();
        Node.Order = Layers.ArmedBooster;
        highlight = plate.Add(HudEffects.Armed(Size));
    }

    public void Lower()
    {
        Node.Order = null;
        highlight.Live?.Destroy();
    }
}
