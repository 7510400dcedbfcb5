namespace Tarrowind.Game;

/// <summary>Opens and closes the full-screen interfaces, at most one of each type.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    private readonly Dictionary<EnumUIType, BaseUI> dicOpenUIs = [];

    public bool IsOpen(EnumUIType uiType) => dicOpenUIs.ContainsKey(uiType);

    /// <summary>Ignored while the map scrolls. Only the purchase confirmation opens over another interface.</summary>
    public void OpenUI(EnumUIType uiType, params object[] uiObjParams)
    {
        var data = DataManager.Instance;
        if (data.bLevelMoveing || data.bGameingOpenUI && uiType != EnumUIType.ReadBuy)
            return;
        data.bGameingOpenUI = true;
        LevelSceneUI.action?.bOpenUI = false;
        if (IsOpen(uiType) || Templates.Instantiate(UIPathDefines.GetTemplatePathByType(uiType))?.Get<BaseUI>() is not { } ui)
            return;
        dicOpenUIs[uiType] = ui;
        World.Current.Scene.Add(ui.Node);
        ui.SetUIWhenOpening(uiObjParams);
    }

    /// <summary>Closes an interface at once.</summary>
    public void CloseUI(EnumUIType uiType)
    {
        if (dicOpenUIs.GetValueOrDefault(uiType).Live is not { } ui)
        {
            dicOpenUIs.Remove(uiType);
            return;
        }

        ui.StateChanged += CloseUIHandler;
        ui.Release();
    }

    /// <summary>Closes every interface but the loading overlay.</summary>
    public void CloseUIAll()
    {
        dicOpenUIs.Remove(EnumUIType.LoadingSceneUI);
        foreach (var type in dicOpenUIs.Keys.ToList())
            CloseUI(type);
    }

    private void CloseUIHandler(BaseUI sender, EnumObjectState newState, EnumObjectState oldState)
    {
        if (newState != EnumObjectState.Closing)
            return;
        dicOpenUIs.Remove(sender.GetUIType());
        sender.StateChanged -= CloseUIHandler;
    }
}
