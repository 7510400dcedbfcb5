namespace Tarrowind.Game;

/// <summary>A plainer level button, which spells its number in digit pictures. Its node is named after the level.</summary>
/// <param name="starLv">Three stars; the last is the first to be earned.</param>
/// <param name="iNo">Three digits, from the left.</param>
public sealed class SelcetLevel(Node[] starLv, Image[] iNo) : Component
{
    public void SelectMap()
    {
        if (!DataManager.Instance.bLevelMoveing && !DataManager.Instance.OpenUILive_Money)
            MapBtn.Offer(Node.Name.ToInt());
    }

    public void SetiNoImage(int iNoLv)
    {
        var digits = iNoLv.ToText();
        foreach (var (index, image) in iNo.Index())
        {
            if (index < digits.Length)
                image.Show(Bubble.DigitSprite(digits[index] - '0'));
            else
                image.Node.Destroy();
        }
    }

    /// <param name="isFacebookLoad">The stars that were hidden before come back first.</param>
    public void SetStarLv(int Lv, bool isFacebookLoad)
    {
        foreach (var (index, star) in starLv.Index())
            star.Active = (star.Active || isFacebookLoad) && (Lv < 0 || index >= starLv.Length - Lv);
        Node.Y -= Lv switch { <= 0 => 30, 2 => 5, _ => 0 };
    }

    public void StarAni(int Lv) => StartRoutine(MapBtn.PopStars(starLv.TakeLast(Lv)));

    public void DesMe() => Node.Hidden().Destroy();
}
