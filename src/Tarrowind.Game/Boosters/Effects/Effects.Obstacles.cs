/*
 * Makes the bursts of breaking obstacles and the flash of a portal. Each look is an array of
 * particle styles, built once when the class is initialised, and the public methods pick one and
 * hand it to Effect for a node. The order of the fields matters, because static initialisers run
 * from top to bottom and some of them read earlier ones.
 */
using static Tarrowind.Game.Cutouts;
using static Tarrowind.Game.Sprays;

namespace Tarrowind.Game;

public static partial class Effects
{
    /// <summary>
    /// Must stay above Lock and Padlocks, which would otherwise read its default value.
    /// </summary>
    private static readonly Rgba Steel = Rgba.Hex(0xB9C4DA);

    private static readonly ParticleStyle[] Frost =
    [
        Flash(Palette.Sky, 130),
        Chips(8, 30, "fx/chip_frost") with { Area = new(44) },
        Stars(4, 220, Rgba.White) with { Sprites = ["fx/snowflake"], Growth = 0.7f },
    ];

    private static readonly ParticleStyle[] Cookie = [.. PastryDust(), Chips(7, 30, "fx/chip_biscuit") with { Area = new(44) }];

    /// <summary>
    /// The ring here is a board picture that starts at the size of a cell, upright and not
    /// additive, and swells to 1.45 times that size.
    /// </summary>
    private static readonly ParticleStyle[] Lock =
    [
        Ring(Rgba.White, 120, 0.25f, "board/top/Z") with { Size = CellPixels, Growth = 1.45f, Angle = 0, Additive = false },
        Shards(9, 22, Steel, Rgba.White, Palette.Yellow) with { Area = new(50) },
        Sparks(6, 300, Rgba.White, Palette.Pink.Light),
    ];

    private static readonly ParticleStyle[] Box = [.. PastryDust(), Chips(8, 50, "fx/chip_wood") with { Area = new(36) }];

    /// <summary>
    /// The order is that of the layers, since parhuasuo clamps the layer and subtracts one: layer 2
    /// gives index 1, the steel set, and a layer of 0 gives the first.
    /// </summary>
    private static readonly ParticleStyle[][] Padlocks =
    [
        .. new[] { Palette.Caramel, Steel, Palette.Yellow }.Select(metal => new[]
        {
            Flash(metal, 150), Shards(8, 28, metal), Chips(2, 36, "fx/chip_metal"), Sparks(7, 380, Palette.Yellow.Light),
        }),
    ];

    private static readonly ParticleStyle[] Wall =
    [
        Puffs(Palette.Cream.Body.Faded(0.7f)) with { Area = new(70, 0), Radius = 0, Speed = (20, 70), Size = (20, 30) },
        Chips(7, 22, "fx/chip_biscuit") with { Area = new(70, 0), Radius = 0, Speed = (90, 260) },
    ];

    /// <summary>
    /// Swaps the spread from (70, 0) to (0, 70). Only X is carried over, so a Y given in Wall would
    /// be lost. It must stay below Wall, which would still be null if read earlier.
    /// </summary>
    private static readonly ParticleStyle[] UprightWall = [.. Wall.Select(style => style with { Area = new(0, style.Area.X) })];

    /// <summary>The flashes of a portal's entry and of its exit.</summary>
    private static readonly ParticleStyle[][] DoorParticleTexture = [PortalFlash(90), PortalFlash(270)];

    public static Node BarrierIceParticle() => Effect(nameof(BarrierIceParticle), Frost);

    public static Node BarrierCookieParticle() => Effect(nameof(BarrierCookieParticle), Cookie);

    /// <summary>A lock opens.</summary>
    public static Node parSuo() => Effect("LockOpen", Lock);

    /// <summary>A box breaks.</summary>
    public static Node parXZ1() => Effect("BoxBreak", Box);

    /// <summary>A padlock breaks: bronze, silver or gold, for the layers 1 to 3.</summary>
    public static Node parhuasuo(int layer) => Effect("PadlockBreak", Padlocks[Math.Clamp(layer, 1, Padlocks.Length) - 1]);

    /// <summary>A wall breaks. Centred on the wall itself.</summary>
    public static Node parSZ(bool horizontal) => Effect("WallBreak", horizontal ? Wall : UprightWall);

    /// <summary>The flash of a portal, centred on its mouth.</summary>
    public static Node TopDoorParticle(bool exit) => Effect(nameof(TopDoorParticle), DoorParticleTexture[exit ? 1 : 0]);

    /// <summary>
    /// Also called by a field initialiser in another part of this class. The order between parts is
    /// not defined, so this must not read static fields of Effects such as Steel.
    /// </summary>
    private static ParticleStyle[] PastryDust() => [Puffs(Palette.Biscuit.Faded(0.8f)), Crumbs(Palette.Biscuit, Palette.Caramel)];

    /// <summary>
    /// The direction is in degrees and the sparks spread 25 to each side of it: 90 gives 65 to 115,
    /// upward, and 270 gives 245 to 295, downward.
    /// </summary>
    private static ParticleStyle[] PortalFlash(float direction) =>
    [
        Flash(Palette.Sky.Faded(0.6f), 110),
        Flash(Rgba.White, 130, 0.35f) with { Sprites = ["fx/beam"], Angle = 0 },
        Sparks(6, 200, Rgba.White) with { Area = new(50, 0), Radius = 0, Direction = (direction - 25, direction + 25) },
    ];
}
