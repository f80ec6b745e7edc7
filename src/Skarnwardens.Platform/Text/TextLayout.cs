namespace Skarnwardens.Platform.Text;

/// <summary>Everything that decides where a text's glyphs go. Either side of the box may be infinite.</summary>
readonly record struct TextRequest(
    string Text, Vector2 Box, float FontSize, float MinFontSize, bool Bold, string Language);

/// <summary>The glyphs from Start up to End, without trailing blanks. Measures are in units, after shrinking.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>A text broken into lines at the largest size that fits its box. It knows nothing of pixels.</summary>
sealed class TextLayout
{
    /// <summary>A line's height and the height of its capitals, as parts of the font size.</summary>
    const float LineSpacing = 1.25f, CapHeight = 0.727f;

    const float ShrinkStep = 0.5f;

    /// <summary>Lets a text fit a box made from its own measure, whatever the rounding.</summary>
    const float Tolerance = 0.01f;

    /// <summary>Enough for every text on a busy screen; the damage numbers repeat a few texts over and over.</summary>
    const int Remembered = 512;

    static readonly Dictionary<TextRequest, TextLayout> Recent = [];
    static readonly Lock RecentLock = new();

    readonly List<TextLine> lines = [];

    /// <summary>
    /// The layout of a request, shared with every label that asks the same: shaping costs far more than looking it up,
    /// and a layout never changes once made.
    /// </summary>
    public static TextLayout For(TextRequest request)
    {
        lock (RecentLock)
        {
            if (Recent.TryGetValue(request, out var known))
                return known;
            if (Recent.Count == Remembered)
                Recent.Clear();
            return Recent[request] = new TextLayout(request);
        }
    }

    public TextLayout(TextRequest request)
    {
        Request = request;
        var letters = RichText.Parse(request.Text, new LetterStyle(request.FontSize, request.Bold));
        Glyphs = Shaper.Shape(letters, request.Language);

        FontSize = request.FontSize;
        Wrap();
        while ((IsCutOff || SplitsWord) && FontSize > request.MinFontSize)
        {
            FontSize = Math.Max(FontSize - ShrinkStep, request.MinFontSize);
            Wrap();
        }
    }

    public TextRequest Request { get; }

    public Glyph[] Glyphs { get; }

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size after shrinking. Sizes set by tags shrink in proportion.</summary>
    public float FontSize { get; }

    public float Scale => Request.FontSize > 0 ? FontSize / Request.FontSize : 0;

    public Vector2 Size { get; private set; }

    public bool IsCutOff { get; private set; }

    public bool SplitsWord { get; private set; }

    /// <summary>Where a line starts in a box. Alignment runs from 0 (left, top) to 1 (right, bottom).</summary>
    public Vector2 Origin(TextLine line, Vector2 box, Vector2 alignment)
    {
        float spare = box.Y - Size.Y;
        // A box that fits the letters but not the space around them shares the lack between top and bottom.
        float top = spare < 0 && !IsCutOff ? spare / 2 : spare * alignment.Y;
        return new Vector2((box.X - line.Width) * alignment.X, top + line.Baseline);
    }

    void Wrap()
    {
        lines.Clear();
        SplitsWord = false;
        float top = 0, bottom = 0, widest = 0;
        for (int start = 0, next; start < Glyphs.Length; start = next)
        {
            next = NextLineStart(start);
            int end = next;
            while (end > start && Glyphs[end - 1].IsBlank)
                end--;

            float width = 0, size = Glyphs[start].Letter.Style.Size;
            foreach (ref readonly var glyph in Glyphs.AsSpan(start..end))
            {
                width += glyph.Advance * Scale;
                size = Math.Max(size, glyph.Letter.Style.Size);
            }

            // Capitals sit in the middle of their line, and so a caption sits in the middle of its button.
            float height = size * Scale * LineSpacing;
            lines.Add(new TextLine(start, end, width, top + (height + size * Scale * CapHeight) / 2));
            widest = Math.Max(widest, width);
            bottom = Math.Max(bottom, top + height);
            top += height * Glyphs[next - 1].Letter.Style.LineHeight;
        }

        Size = new Vector2(widest, bottom);
        float outerSpace = FontSize * (LineSpacing - 1);
        IsCutOff = widest > Request.Box.X + Tolerance || bottom - outerSpace > Request.Box.Y + Tolerance;
    }

    int NextLineStart(int start)
    {
        float width = 0;
        int lastBreak = start, lastSplit = start;
        for (int i = start; i < Glyphs.Length; i++)
        {
            ref readonly var glyph = ref Glyphs[i];
            if (glyph.IsNewLine)
                return i + 1;
            if (glyph.Joint == Joint.Loose)
                lastBreak = i;
            if (glyph.Joint != Joint.Fused)
                lastSplit = i;

            width += glyph.Advance * Scale;
            if (glyph.IsBlank || width <= Request.Box.X + Tolerance)
                continue;
            if (lastBreak > start)
                return lastBreak;
            if (lastSplit > start)
            {
                SplitsWord = true;
                return lastSplit;
            }
        }
        return Glyphs.Length;
    }
}
