namespace Tarrowind.Game;

/// <summary>Opens the item shop as soon as its scene starts, for trying the shop by itself.</summary>
public sealed class testStart : Component
{
    protected override void Start() => UI.Instance.OpenPanel(UIPanelType.BuyChina);
}
