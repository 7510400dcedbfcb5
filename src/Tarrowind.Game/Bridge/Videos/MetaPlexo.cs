namespace Tarrowind.Game;

/// <summary>The way to the ad plug-in of the other phone platform. None is attached.</summary>
public abstract class MetaPlexo : Component
{
    public enum Command
    {
        ZV_SHOW_BANNER = 2,
        ZV_HIDE_BANNER = 3,
        ZV_SHOW_INTERSTITIAL_COMMON = 4,
        ZV_HAS_VIDEO = 6,
        ZV_SHOW_VIDEO = 7,
        ZV_SHOW_NATIVE = 10,
        ZV_HIDE_NATIVE = 11,
        ZV_SET_ICON = 12,
        ZV_HAS_ICON = 13,
        ZV_SHOW_ICON = 14,
        ZV_HIDE_ICON = 15,
    }

    /// <summary>Sends a command with a small JSON text, and returns the plug-in's answer.</summary>
    protected virtual string invokeMeta(Command type, string msg) => "";
}
