namespace Tarrowind.Game;

/// <summary>The stack of popup panels, the queue of those to open next, and the mask that they share.</summary>
public sealed class UI
{
    public const string CanvasName = "Canvas";
    public const string MaskName = "Mask";

    private readonly Dictionary<UIPanelType, string> panelPathDict =
        MyData.LoadResource(nameof(UIPanelType), UIPanelInfo.ReadPaths);
    private readonly List<BasePanel> stack = [];
    private readonly List<UIPanelType> listType = [];
    private Node? canvas;
    private Node? mask;

    private UI()
    {
    }

    public static UI Instance => PerGame<UI>.Value ??= new UI();

    /// <summary>The open panels; the last is on top. One that is leaving is not among them.</summary>
    public IReadOnlyList<BasePanel> panelStack => stack;

    public BasePanel? TopPanel => stack.Count > 0 ? stack[^1] : null;

    public Node? CanvasTransform => canvas = canvas.Live ?? World.Current.Scene.Find(CanvasName);

    public Node? MaskTransform =>
        mask = mask.Live ?? CanvasTransform?.Children.ToArray().FirstOrDefault(node => node.Name == MaskName);

    public int GetUICount() => stack.Count;

    public IReadOnlyList<UIPanelType> GetListUIType() => listType;

    public bool IsOpen(UIPanelType type) => stack.Exists(panel => panel.GetUIPanelType() == type);

    /// <summary>Opens a panel over the others, unless one of its type is open.</summary>
    /// <param name="list">Panels to open, from the last to the first, each time that the stack runs empty.</param>
    /// <param name="path">A template to open in place of the type's own.</param>
    public void OpenPanel(UIPanelType panelType, IEnumerable<UIPanelType>? list = null, string? path = null)
    {
        try
        {
            if (panelType == UIPanelType.BuyGold && candysdkmanager.isbruser)
                panelType = UIPanelType.buyadforbaxiPanel;
            ShowMask();
            if (IsOpen(panelType))
                return;
            TopPanel?.OnPauseBase();
            var panel = GetPanel(panelType, path);
            panel.OnEnterBase(panelType);
            listType.AddRange(list ?? []);
            stack.Add(panel);
        }
        catch (Exception failure)
        {
            Recover("OpenPanel error :", failure);
        }
    }

    /// <summary>Opens a panel by its template. One that no type names opens as the shop, which has none of its own.</summary>
    public void OpenTemplate(string path) =>
        OpenPanel(panelPathDict.FirstOrDefault(entry => entry.Value == path, new(UIPanelType.Shop, path)).Key, path: path);

    /// <summary>Closes the top panel.</summary>
    /// <param name="isShowExit">It leaves with its motion.</param>
    /// <param name="clearAllUI">The panels under it go too, at once and without their hooks.</param>
    /// <param name="checkBuyMove">Nothing happens when it is the offer of more moves.</param>
    public void ClosePanel(bool isShowExit = true, bool clearAllUI = false, bool checkBuyMove = false)
    {
        try
        {
            Log.Info("sssssssssssss");
            if (TopPanel is not { } top || checkBuyMove && top.GetUIPanelType() == UIPanelType.LoseBuyStep)
                return;
            stack.Remove(top);
            if (clearAllUI)
            {
                stack.ForEach(panel => panel.Node.Destroy());
                stack.Clear();
            }

            var below = TopPanel;
            top.Leave(isShowExit, closeMsk: clearAllUI || below is null && listType.Count == 0);
            if (!clearAllUI)
                Continue(below);
        }
        catch (Exception failure)
        {
            Recover("ClosePanel error :", failure);
        }
    }

    /// <summary>Closes this panel and no other: unseen when it is covered, and not at all when it has left already.</summary>
    public void Close(BasePanel panel)
    {
        if (panel == TopPanel)
            ClosePanel();
        else if (stack.Remove(panel))
            panel.Leave(isShowExit: false, closeMsk: false);
    }

    /// <summary>Forgets the panels and the canvas, which have gone with their scene; the canvas would keep it in memory.</summary>
    public void ClearUI()
    {
        stack.Clear();
        listType.Clear();
        (canvas, mask) = (null, null);
    }

    /// <summary>The mask, while it is shown and no panel needs it.</summary>
    internal Node? SpareMask => stack.Count == 0 && MaskTransform is { Active: true } mask ? mask : null;

    private void ShowMask()
    {
        if (MaskTransform is not { } mask)
            return;
        if (!mask.Active)
            (mask.Alpha, mask.Active) = (0, true);

        // Also when it is shown, as it may be fading out behind a panel that has just left.
        mask.Tween().Fade(1, 0.2f, Ease.InSine);
    }

    private BasePanel GetPanel(UIPanelType type, string? path)
    {
        var canvas = CanvasTransform ?? throw new InvalidOperationException("The scene has no canvas.");
        var node = Templates.Instantiate(path ?? panelPathDict[type])
            ?? throw new InvalidOperationException($"{type} has no template.");
        return canvas.Add(node.Ordered(Layers.Panel)).Get<BasePanel>()!;
    }

    private void Continue(BasePanel? below)
    {
        // The exit of the panel that left may have opened another.
        if (TopPanel != below)
            return;
        if (below is not null)
        {
            below.OnResumeBase();
        }
        else if (listType is [.., var next])
        {
            listType.Remove(next);
            OpenPanel(next);
        }
    }

    private void Recover(string what, Exception failure)
    {
        ClosePanel();
        SpareMask?.Active = false;
        Log.Error(what + failure);
    }
}
