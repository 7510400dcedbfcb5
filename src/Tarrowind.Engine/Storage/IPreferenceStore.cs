namespace Tarrowind.Engine;

/// <summary>Numbers and texts kept under keys from one run to the next.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    void Set(string key, int value);

    void Set(string key, float value);

    void Set(string key, string value);

    bool Contains(string key);

    /// <summary>Every key that holds a value.</summary>
    IEnumerable<string> Keys { get; }

    void Delete(string key);

    void DeleteAll();
}
