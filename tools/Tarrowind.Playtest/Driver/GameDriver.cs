using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarrowind.Playtest;

/// <summary>
/// Runs the real game without a window. Every call leaves this game current, so its static names can be read afterwards,
/// and fails when the game has logged an error that was not expected and is not one of its <see cref="DesignedErrors"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>In seconds of game time.</summary>
    public const float DefaultTimeout = 20;

    private static readonly Lazy<SpriteLibrary> ShippedSprites = new(() => SpriteLibrary.Load(DataFolder.Shipped));

    private readonly GameOptions options;
    private readonly List<string> expectedErrors = [];
    private readonly List<string> allowedErrors = [];
    private World world = null!;
    private ulong starts;
    private int errorsChecked;
    private bool hasFailed;

    public GameDriver(GameOptions? options = null)
    {
        this.options = options ??= new GameOptions();
        Store = options.Store ?? new PreferenceStore(log: Log);
        Clock = options.Clock ?? new GameClock();
        Host = options.Host ?? new ScriptedHost();
        Restart();
    }

    public World World
    {
        get
        {
            world.MakeCurrent();
            return world;
        }
    }

    public PreferenceStore Store { get; }

    public GameClock Clock { get; }

    public ScriptedHost Host { get; }

    /// <summary>What has been heard since the last start.</summary>
    public RecordingAudio Audio { get; private set; } = null!;

    public RecordingLog Log { get; } = new();

    /// <summary>How many of the errors logged are ones that the game logs by design, which fail nothing.</summary>
    public int DesignedErrorsLogged { get; private set; }

    /// <summary>Where the game may write. It does not exist until the game makes it, and goes with the driver.</summary>
    public string UserFolder { get; } = Path.Combine(Path.GetTempPath(), $"tarrowind-{Guid.NewGuid():N}");

    /// <summary>Drops the game as a power cut would, and starts a new one over the same store, clock and host.</summary>
    public GameDriver Restart()
    {
        Audio = new RecordingAudio();
        world = TarrowindGame.Start(new Services
        {
            Clock = Clock,
            Seed = options.Seed + (starts++ << 32),
            Preferences = Store,
            Files = Host.Debug ? EditedLevels.Over(options.Files, UserFolder) : options.Files,
            Sprites = ShippedSprites.Value,
            Audio = Audio,
            Log = Log,
            Host = Host,
            DataFolder = UserFolder,
            Platform = options.Platform,
        });
        options.OnStart?.Invoke(this);
        return this;
    }

    public GameDriver Step(int frames = 1)
    {
        world.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            Clock.PassFrame();
            world.Tick(1.0 / Time.FramesPerSecond);
            CheckErrors();
        }

        return this;
    }

    public GameDriver Advance(float seconds) => Step(Time.FramesIn(seconds));

    /// <summary>Lets time pass until the condition holds, and says whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout = DefaultTimeout)
    {
        world.MakeCurrent();
        for (var framesLeft = Time.FramesIn(timeout); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Step();
        }

        return true;
    }

    public GameDriver WaitUntil(Func<bool> condition, float timeout = DefaultTimeout,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, timeout) ? this : throw Failure($"Waited {timeout} s in vain for {what}.");

    public GameDriver WaitForScene(string name) => WaitUntil(() => world.Scene.Name == name, what: $"the scene {name}");

    /// <summary>Hides the application or brings it back.</summary>
    public GameDriver SetPaused(bool paused)
    {
        world.SetPaused(paused);
        CheckErrors();
        return this;
    }

    /// <summary>Lets errors that contain this text pass. At least one must have come by the end.</summary>
    public GameDriver ExpectError(string fragment)
    {
        expectedErrors.Add(fragment);
        return AllowError(fragment);
    }

    /// <summary>Lets errors that contain this text pass, whether or not any comes.</summary>
    public GameDriver AllowError(string fragment)
    {
        allowedErrors.Add(fragment);
        return this;
    }

    /// <summary>Writes what the screen shows to a PNG file.</summary>
    /// <param name="draw">Draws the screen when more than the game is on it.</param>
    /// <param name="window">Shows the screen as a window of this size would, margins and all.</param>
    public GameDriver Screenshot(string path, float scale = 1, Action<IPainter>? draw = null, SKSizeI? window = null)
    {
        var file = new FileInfo(path);
        file.Directory!.Create();
        draw ??= world.Draw;
        File.WriteAllBytes(file.FullName, window is { } size
            ? WindowShot(size, draw)
            : Engine.Screenshot.Png(ShippedSprites.Value, draw, scale, Log));
        CheckErrors();
        return this;
    }

    public void Dispose()
    {
        if (Directory.Exists(UserFolder))
            Directory.Delete(UserFolder, recursive: true);
        if (hasFailed)
            return;
        CheckErrors();
        if (expectedErrors.Find(fragment => !Log.Errors.Exists(error => error.Contains(fragment))) is { } missing)
            throw Failure($"The expected error \"{missing}\" was never logged.");
    }

    private byte[] WindowShot(SKSizeI size, Action<IPainter> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var painter = new SkiaPainter(ShippedSprites.Value, Log);
        using var margins = new Desktop.Margins();
        margins.DrawFrame(surface, painter, draw);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    internal void CheckErrors()
    {
        while (errorsChecked < Log.Errors.Count)
        {
            var index = errorsChecked++;
            var error = Log.Errors[index];
            if (allowedErrors.Exists(error.Contains))
                continue;
            if (!DesignedErrors.Excuse(Log.Errors, index))
                throw Failure($"The game logged an error: {error}");
            DesignedErrorsLogged++;
        }
    }

    /// <summary>An exception that says how to replay the game, and what it shows.</summary>
    public PlaytestException Failure(string message)
    {
        hasFailed = true;
        return new PlaytestException(
            $"{message}\nSeed {options.Seed}, frame {world.Frame}, scene {world.Scene.Name}, showing: {string.Join(" | ", Texts())}");
    }
}
