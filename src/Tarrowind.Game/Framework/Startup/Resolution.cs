namespace Tarrowind.Game;

/// <summary>Fits the camera to the screen, and places the root of the board, which is its node.</summary>
public sealed class Resolution : Component
{
    /// <summary>The world units that the widest board needs across.</summary>
    public const float devWidth = 7.2f;

    private const int WidestBoard = 9;
    private const float WideAspect = 0.6093f;
    private const float WideHalfHeight = 6;
    private const float HalfCell = DataManager.CandySzie / 2;

    public static Resolution? resolution => Published<Resolution>.Instance;

    public static float HalfHeightFor(float aspect, float halfHeight) =>
        aspect > WideAspect ? WideHalfHeight : Math.Max(halfHeight, devWidth / (2 * aspect));

    public static Vector2 BoardOrigin(float columns, float rows, bool inEditor) =>
        new((WidestBoard - columns) * HalfCell, inEditor ? 1 : -rows * HalfCell - 0.5f);

    public void setScale()
    {
        var camera = World.Current.Camera;
        camera.HalfHeight = HalfHeightFor((float)Screen.Width / Screen.Height, camera.HalfHeight);
        var size = LevelManager.GribVisibleSize;
        Node.Position = BoardOrigin(size.Width, size.Height, DataManager.Instance.ChangeSceneType == EnumSceneType.LevelEditor);
    }

    protected override void Awake() => Published<Resolution>.Instance = this;
}
