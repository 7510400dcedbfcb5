namespace Tarrowind.Game;

/// <summary>A crackling line from a point of the world to a moving node. Its own node's scale sets only its thickness.</summary>
public sealed class MyLightning : Graphic, IUpdatable
{
    /// <summary>The line is not divided further once its middle would stray by less than this.</summary>
    private const float detail = 0.3f;

    private const float currentDisplacement = 1;

    /// <summary>Lifts both ends to the middle of a candy, which sits a little above its shadow.</summary>
    private const float yOffset = 0.02f;

    private const float RefreshSeconds = 0.1f;
    private const float Agility = 20;
    private const int KinksPerStretch = 4;

    private static readonly (float Width, Rgba Colour)[] Strokes =
        [(0.26f, Palette.Purple.Body.Faded(0.4f)), (0.12f, Palette.Blue.Body.Faded(0.7f)), (0.045f, Rgba.White)];

    private readonly List<Vector2> _linePosList = [];

    /// <summary>The shape that the line is moving toward.</summary>
    private readonly List<Vector2> _newMy_LinePosList = [];

    private Vector2 StartPosition;
    private Node? EndPostion;

    private Vector2 End => EndPostion.Live?.WorldPosition ?? Vector2.Zero;

    public static MyLightning Create() => new Node("lineMy").Add(new MyLightning());

    public void InitData(Vector2 worldStart, Node end)
    {
        (StartPosition, EndPostion) = (worldStart, end);
        Init(_linePosList);
    }

    public void Update()
    {
        for (var i = 0; i < _newMy_LinePosList.Count; i++)
            _linePosList[i] = Vector2.Lerp(_linePosList[i], _newMy_LinePosList[i], Time.Delta * Agility);
    }

    protected override void Start() => StartRoutine(AnimD());

    protected override void Draw(IPainter painter, in Matrix3x2 transform, float opacity)
    {
        if (opacity <= 0 || _linePosList.Count == 0)
            return;
        Span<Vector2> local = stackalloc Vector2[(_linePosList.Count - 1) * KinksPerStretch + 1];
        for (var i = 0; i < local.Length; i++)
            local[i] = Node.FromWorld(Kink(i));
        foreach (var (width, colour) in Strokes)
            painter.DrawLine(local, transform, width, new Paint(colour.Faded(opacity), Additive: true));
    }

    /// <summary>Adds the corners from a start up to, but not including, an end.</summary>
    private static void CollectLinPos(List<Vector2> line, Vector2 start, Vector2 end, float displacement)
    {
        if (displacement < detail)
        {
            line.Add(start);
            return;
        }

        var stray = new Vector2(Dice.Decor.Range(-0.5f, 0.5f), Dice.Decor.Range(-0.5f, 0.5f));
        var middle = (start + end) / 2 + stray * displacement;
        CollectLinPos(line, start, middle, displacement / 2);
        CollectLinPos(line, middle, end, displacement / 2);
    }

    /// <summary>A point of the fine crackle that is drawn between the corners, new in every third frame.</summary>
    private Vector2 Kink(int index)
    {
        var (corner, step) = Math.DivRem(index, KinksPerStretch);
        if (step == 0)
            return _linePosList[corner];
        var along = _linePosList[corner + 1] - _linePosList[corner];
        var aside = (Dice.Hash((ulong)(Time.Frame / 3 * 64 + index)) - 0.5f) * 0.36f;
        return _linePosList[corner] + along * step / KinksPerStretch + new Vector2(-along.Y, along.X) * aside;
    }

    private void Init(List<Vector2> line)
    {
        var lift = new Vector2(0, yOffset);
        line.Clear();
        CollectLinPos(line, StartPosition + lift, End + lift, currentDisplacement);
        line.Add(End + lift);
    }

    /// <summary>Gives the line a new shape to move toward, again and again.</summary>
    private Routine AnimD()
    {
        Init(_linePosList);
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            SSSSS();
        }
    }

    /// <summary>Draws the next shape, to where the end is now.</summary>
    private void SSSSS() => Init(_newMy_LinePosList);
}
