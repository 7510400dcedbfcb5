namespace Tarrowind.Engine;

/// <summary>Everything that a running game gets from outside. The window and the headless driver each supply their own.</summary>
public sealed record Services
{
    public required TimeProvider Clock { get; init; }

    public required ulong Seed { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required IDataFiles Files { get; init; }

    public required ISpriteLibrary Sprites { get; init; }

    public required IAudioSink Audio { get; init; }

    public required ILog Log { get; init; }

    public required IHostApplication Host { get; init; }

    /// <summary>The folder in which the game may write files of its own.</summary>
    public required string DataFolder { get; init; }

    public Platform Platform { get; init; } = Platform.Android;
}

/// <summary>The identity that the game runs under, which decides how it deals with its host.</summary>
public enum Platform
{
    Android,
    IPhone,
    WindowsPlayer,
    WindowsEditor,
    Other,
}
