using System.Globalization;

namespace Skarnwardens.Desktop;

/// <summary>A size in pixels: the window's, the display's, or that of a surface.</summary>
readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(640, 360);
    public static readonly WindowSize Largest = new(8192, 8192);
    static readonly WindowSize Usual = new(1280, 720);

    /// <summary>Leaves room for the title bar and the borders, which the size does not include.</summary>
    const float MostOfScreen = 0.9f;

    /// <summary>The size to open at: the usual one at the display's scale, shrunk in proportion to fit.</summary>
    public static WindowSize DefaultFor(WindowSize screen, float displayScale)
    {
        var room = MostOfScreen * Math.Min((float)screen.Width / Usual.Width, (float)screen.Height / Usual.Height);
        var scale = Math.Max(Math.Min(displayScale, room), (float)Smallest.Width / Usual.Width);
        return new((int)MathF.Round(Usual.Width * scale), (int)MathF.Round(Usual.Height * scale));
    }

    /// <summary>Reads a size such as <c>1280x720</c>; null if it is malformed or out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && ParseSide(first, Smallest.Width, Largest.Width) is { } width
        && ParseSide(second, Smallest.Height, Largest.Height) is { } height
            ? new(width, height)
            : null;

    static int? ParseSide(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= least && side <= most
            ? side
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
