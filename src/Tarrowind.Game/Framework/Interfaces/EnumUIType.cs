/*
 * Lists the interface types and gives the template path from which UIManager.OpenUI creates each
 * one.
 */
namespace Tarrowind.Game;

/// <summary>A full-screen interface.</summary>
public enum EnumUIType
{
    None = -1,
    TestOne,
    MainSceneUI,
    GameSceneUI,
    GamePanelUI,

    /// <summary>The purchase confirmation.</summary>
    ReadBuy,
    LoadingSceneUI,
}

public static class UIPathDefines
{
    public const string Folder = "Interfaces/";

    /// <summary>Empty for a type that has no template.</summary>
    public static string GetTemplatePathByType(EnumUIType type)
    {
        // The path is built from the member's name, so renaming a member changes what is loaded:
        // MainSceneUI gives "Interfaces/MainSceneUI", but TestOne gives "Interfaces/TestUIOne".
        if (type != EnumUIType.None && Enum.IsDefined(type))
            return Folder + (type == EnumUIType.TestOne ? "TestUIOne" : type.ToString());
        if (World.Current.Services.Platform is Platform.WindowsEditor or Platform.WindowsPlayer)
            Log.Info($"    Not Find UI! type: {type}");
        return "";
    }
}
