namespace Skarnwardens.Ui;

/// <summary>What a button's colour promises: green confirms, red destroys, gold rewards, blue informs.</summary>
enum Tone
{
    Wood,
    Confirm,
    Danger,
    Gold,
    Blue,
}

/// <summary>The shared look: its colours and measures here, its labels and widgets in the other files.</summary>
static partial class Theme
{
    /// <summary>The step of the grid that everything keeps to.</summary>
    public const float Gap = 8;
    public const float WideGap = 2 * Gap;
    public const float ButtonWidth = 160;
    public const float ButtonHeight = 44;

    /// <summary>No control is lower than this.</summary>
    public const float SmallestControl = 36;

    public static readonly Color Outline = Color.Hex(0x2B1A12);
    public static readonly Color Dim = Color.Hex(0x120A06).WithAlpha(0.66f);

    // Text on wood and over pictures.
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Muted = Color.Hex(0xD2B78E);
    public static readonly Color Gold = Color.Hex(0xFFD95E);
    public static readonly Color Good = Color.Hex(0x9BE56A);
    public static readonly Color Bad = Color.Hex(0xFF8570);
    public static readonly Color Blue = Color.Hex(0x8CC8FF);

    // Text on parchment.
    public static readonly Color InkBrown = Color.Hex(0x3F2714);
    public static readonly Color InkGood = Color.Hex(0x27691C);
    public static readonly Color InkBad = Color.Hex(0xA8231A);

    /// <summary>The colours of item names on wood, from the poorest quality to the finest.</summary>
    public static readonly IReadOnlyList<Color> Qualities =
        [Color.Hex(0xDDB083), Good, Blue, Color.Hex(0xD6A0FF), Gold];

    /// <summary>Wraps a text in the tag that gives it a colour inside a label.</summary>
    public static string In(this string text, Color color) => $"<color={color.ToHex()}>{text}</color>";
}
