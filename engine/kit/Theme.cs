namespace Corvane.Engine;

/// <summary>The game's colours, text styles and measures: no template spells out its own.</summary>
public static class Theme
{
    public const float DialogWidth = 920;
    public const float ContentWidth = 780;
    public const float ButtonWidth = 600;
    public const float ButtonHeight = 150;
    public const float IconButtonSize = 132;
    public const float Gap = 32;
    public const float SmallGap = 16;

    /// <summary>The strip at the bottom of the screen that the banner ad may cover.</summary>
    public const float BannerHeight = 150;

    /// <summary>
    /// How many times a second a slow decoration is shown moved on, rather than in every frame: a turn of 14° a second, as
    /// the rays' and the resting wheel's at their fastest, then moves by a pixel or two at the rim of a picture half the
    /// window wide, and by less where the rays are bright; a rising sparkle by a pixel or so, a button's pulse by less, and
    /// a lamp's breathing by a few shades.
    /// </summary>
    public const float SlowSteps = 30;

    public static readonly Color Night = Color.Parse("#0D1440");
    public static readonly Color Dim = Color.Parse("#070B2AD0");
    public static readonly Color DeepDim = Color.Parse("#0A0F35F2");
    public static readonly Color Ink = Color.Parse("#16205E");
    public static readonly Color Pale = Color.Parse("#D5DEFF");
    public static readonly Color Muted = Color.Parse("#A3B2F0");
    public static readonly Color Green = Color.Parse("#4CD964");
    public static readonly Color Gold = Color.Parse("#FFC83D");
    public static readonly Color Orange = Color.Parse("#FF9A3D");
    public static readonly Color Red = Color.Parse("#FF5A6E");
    public static readonly Color Sky = Color.Parse("#4FB8FF");
    public static readonly Color Violet = Color.Parse("#A66BFF");

    public static readonly TextStyle Hero = new(Font.ExtraBold, 108, Gold, Color.Parse("#7A3B00"));
    public static readonly TextStyle Title = new(Font.ExtraBold, 72, Color.White, Ink);
    public static readonly TextStyle Heading = new(Font.ExtraBold, 54, Color.White, Ink);
    public static readonly TextStyle Highlight = Heading with { Color = Gold };
    public static readonly TextStyle Number = new(Font.ExtraBold, 46, Color.White, Ink);
    public static readonly TextStyle Label = new(Font.Bold, 44, Color.White);
    public static readonly TextStyle Body = new(Font.SemiBold, 44, Pale);
    public static readonly TextStyle Small = new(Font.ExtraBold, 34, Color.White, Ink);
    public static readonly TextStyle Caption = new(Font.SemiBold, 34, Muted);

    /// <summary>Dark text for speech bubbles and other light surfaces.</summary>
    public static readonly TextStyle OnLight = new(Font.Bold, 46, Ink);

    public static Sprite SpriteOf(ButtonStyle style) => $"Art/Kit/button_{style.ToString().ToLowerInvariant()}";

    public static TextStyle TextOn(ButtonStyle style) => Heading with
    {
        Outline = Color.Parse(style switch
        {
            ButtonStyle.Primary => "#1B7A33",
            ButtonStyle.Secondary => "#1A5CB0",
            ButtonStyle.Reward => "#A85208",
            ButtonStyle.Premium => "#5527AE",
            ButtonStyle.Danger => "#A31F3C",
            _ => "#16205E",
        }),
    };
}
