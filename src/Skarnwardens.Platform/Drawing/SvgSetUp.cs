using SkiaSharp;
using Svg;
using Svg.Skia;
using Hue = System.Drawing.Color;

namespace Skarnwardens.Platform.Drawing;

/// <summary>
/// The SVG library's code is compiled on first use, about 300 ms on one thread: first what reads the text, then what
/// turns the document into a drawing. Two small pictures, one read from text and one built in code, compile both halves
/// side by side while the first real pictures are still being read.
/// </summary>
static class SvgSetUp
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="g">
              <stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/>
            </linearGradient>
            <path id="p" d="M0 0H1V1Z"/>
          </defs>
          <g>
            <path d="M1 1L5 5Z" fill="url(#g)" stroke="#000" opacity=".5"/>
            <use href="#p"/><ellipse rx="1" ry="2"/><circle r="1"/><rect width="1" height="1"/>
          </g>
        </svg>
        """;

    static int begun;

    /// <summary>Starts both, once for the process.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) == 1)
            return;
        // Threads of their own: the pool is about to be full of the pictures that this makes faster.
        Task.Factory.StartNew(() => SvgDocument.FromSvg<SvgDocument>(Sample), TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(DrawBuilt, TaskCreationOptions.LongRunning);
    }

    static void DrawBuilt()
    {
        var document = new SvgDocument { Width = 8, Height = 8, ViewBox = new SvgViewBox(0, 0, 8, 8) };
        var gradient = new SvgLinearGradientServer { ID = "g" };
        gradient.Children.Add(new SvgGradientStop { Offset = 0, StopColor = new SvgColourServer(Hue.Red) });
        gradient.Children.Add(new SvgGradientStop { Offset = 1, StopColor = new SvgColourServer(Hue.Blue) });
        var definitions = new SvgDefinitionList();
        definitions.Children.Add(gradient);
        document.Children.Add(definitions);
        document.Children.Add(new SvgPath
        {
            PathData = SvgPathBuilder.Parse("M1 1L5 5Z".AsSpan()),
            Fill = new SvgDeferredPaintServer("url(#g)"),
            Stroke = new SvgColourServer(Hue.Black),
            Opacity = 0.5f,
        });
        document.Children.Add(new SvgEllipse { RadiusX = 1, RadiusY = 2 });
        document.Children.Add(new SvgCircle { Radius = 1 });
        document.Children.Add(new SvgRectangle { Width = 1, Height = 1 });
        using var drawing = SKSvg.CreateFromSvgDocument(document);
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(drawing.Picture);
    }
}
