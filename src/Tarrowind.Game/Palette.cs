namespace Tarrowind.Game;

/// <summary>One hue of the art: its lit side, its body and its outline.</summary>
public readonly record struct Hue(Rgba Light, Rgba Body, Rgba Rim)
{
    public Hue(int light, int body, int rim) : this(Rgba.Hex(light), Rgba.Hex(body), Rgba.Hex(rim))
    {
    }

    public static implicit operator Rgba(Hue hue) => hue.Body;
}

/// <summary>The colours that the art is painted in.</summary>
public static class Palette
{
    public static readonly Hue Red = new(0xFF8A94, 0xF0384F, 0xA3142E);
    public static readonly Hue Yellow = new(0xFFF09A, 0xFFCB2E, 0xC07F00);
    public static readonly Hue Blue = new(0x9AD6FF, 0x2F9BFF, 0x1356B8);
    public static readonly Hue Green = new(0xB2F58A, 0x4CCB3F, 0x1C7F2A);
    public static readonly Hue Purple = new(0xDDB0FF, 0xA455F0, 0x5F23A8);
    public static readonly Hue Orange = new(0xFFC887, 0xFF8A24, 0xB94E08);
    public static readonly Hue Pink = new(0xFFB8D4, 0xFF6FA5, 0xB92E6B);
    public static readonly Hue Teal = new(0xA8F5E8, 0x3FD0C0, 0x16837F);
    public static readonly Hue Cream = new(0xFFFDF5, 0xFFF6E0, 0xD9944A);
    public static readonly Rgba Biscuit = Rgba.Hex(0xF2D09B);
    public static readonly Rgba Caramel = Rgba.Hex(0xD9944A);
    public static readonly Rgba Cocoa = Rgba.Hex(0x6B3A22);
    public static readonly Rgba Sky = Rgba.Hex(0x8FDCFF);
    public static readonly Rgba Plum = Rgba.Hex(0x2A1F4E);

    private static readonly Hue[] Candies = [Red, Yellow, Blue, Green, Purple, Orange];

    public static bool IsCandy(int colour) => colour >= 1 && colour <= Candies.Length;

    /// <summary>The hue of the candy colour 1 to 6; cream for anything else.</summary>
    public static Hue Candy(int colour) => IsCandy(colour) ? Candies[colour - 1] : Cream;
}
