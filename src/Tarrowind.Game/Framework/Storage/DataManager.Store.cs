/*
 * Gives the rest of the game typed access to the running game's preference store, and keeps the
 * music and sound switches in memory. The switches are stored inverted, as "off" flags, so a save
 * without them reads 0 and leaves both on.
 */
namespace Tarrowind.Game;

public sealed partial class DataManager
{
    /// <summary>
    /// True until the switches have been read; later calls then keep the values in memory.
    /// </summary>
    private bool bloadSoundSetting = true;

    public bool MusicSwitch { get; set; } = true;

    public bool SoundSwitch { get; set; } = true;

    private static IPreferenceStore Store => World.Current.Services.Preferences;

    /// <summary>
    /// A call without a fallback binds to this integer overload, and a missing key then gives 0.
    /// </summary>
    public int GetDBKey(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public float GetDBKey(string key, float fallback) => Store.GetFloat(key, fallback);

    public string GetDBKey(string key, string fallback) => Store.GetString(key, fallback);

    public void SaveDBKey(string key, int value) => Store.Set(key, value);

    public void SaveDBKey(string key, float value) => Store.Set(key, value);

    public void SaveDBKey(string key, string value) => Store.Set(key, value);

    /// <summary>Adds to a stored integer, and returns the sum.</summary>
    public int AddToDBKey(string key, int amount = 1)
    {
        var sum = GetDBKey(key) + amount;
        SaveDBKey(key, sum);
        return sum;
    }

    /// <summary>
    /// Writes only to the save; the two switch properties keep their values.
    /// </summary>
    public void SaveSoundSetting(bool Music, bool Sound)
    {
        SaveDBKey(StoredKeys.MusicOff, Music ? 0 : 1);
        SaveDBKey(StoredKeys.SoundOff, Sound ? 0 : 1);
    }

    /// <summary>Reads both switches, once.</summary>
    public void loadSoundSetting()
    {
        if (!bloadSoundSetting)
            return;
        bloadSoundSetting = false;
        MusicSwitch = GetDBKey(StoredKeys.MusicOff) == 0;
        SoundSwitch = GetDBKey(StoredKeys.SoundOff) == 0;
    }

    /// <summary>
    /// Writes back the value just read, so that a missing key is stored as 0.
    /// </summary>
    public void LoadPowerTime() => SaveDBKey(StoredKeys.PowerTime, GetDBKey(StoredKeys.PowerTime));
}
