namespace Skarnwardens.Platform.Widgets;

/// <summary>A flat rectangle of colour, with round corners if wanted.</summary>
public class Box(Color color, float radius = 0) : Node
{
    public Color Color { get; set; } = color;

    internal override void Draw(Painter painter) => painter.Fill(Box, radius, Color);
}

/// <summary>A colour over the whole screen, however its parents are placed or scaled. It blocks taps unless told not to.</summary>
public class Veil : Node
{
    public Veil(Color color) => (Color, BlocksTaps) = (color, true);

    public Color Color { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Color.A > 0)
            painter.FillScreen(Color);
    }

    internal override bool Covers(Vector2 local) => true;
}
