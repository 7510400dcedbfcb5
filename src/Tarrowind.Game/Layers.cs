namespace Tarrowind.Game;

/// <summary>The one sorting order that world sprites and widgets share, from the back to the front.</summary>
public static class Layers
{
    public const int Scenery = -10;

    /// <summary>Cells, the frame, belts, ice creams and barriers, which lie on each other in that order.</summary>
    public const int Ground = 0;

    public const int PieceUnderHighlight = 1;
    public const int Piece = 2;

    /// <summary>Small marks between the cells that the pieces must not hide.</summary>
    public const int Signpost = 4;

    public const int Top = 5;

    /// <summary>A candy gathered for a reshuffle, over the tops until it is well on its way.</summary>
    public const int GatheredPiece = 10;

    public const int BoardEffect = 20;
    public const int BoosterDimmer = 50;
    public const int Hud = 99;
    public const int ArmedBooster = 101;
    public const int ShuffledPiece = 101;
    public const int GoalCounter = 120;
    public const int BoosterRemark = 130;
    public const int ScoreBubble = 200;
    public const int GoalFlight = 300;
    public const int Praise = 400;
    public const int GuideMask = 900;

    /// <summary>What the tutorial lifts above its mask starts here.</summary>
    public const int Guided = 1000;

    public const int GuideSpeech = 1200;
    public const int ResultScreen = 1500;
    public const int Panel = 2000;
    public const int Confirmation = 2500;
    public const int Reward = 3000;

    /// <summary>Under the loading overlay, which a toast outlives.</summary>
    public const int Toast = 3500;

    public const int Loading = 4000;
}
