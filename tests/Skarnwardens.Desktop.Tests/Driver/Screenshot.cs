using System.Buffers.Binary;
using System.Drawing;

namespace Skarnwardens.Desktop.Tests.Driver;

/// <summary>A whole screen in the X window dump format, with four bytes to a pixel: blue, green, red, unused.</summary>
sealed class Screenshot(byte[] dump)
{
    const int HeaderSizeField = 0;
    const int BytesPerLineField = 12;
    const int PaletteLengthField = 19;
    const int BytesPerPaletteEntry = 12;
    const int BytesPerPixel = 4;
    const int Channels = 3;

    /// <summary>The mean brightness of an area, from 0 for black to 1 for white.</summary>
    public double Brightness(Rectangle area)
    {
        var firstPixel = Field(HeaderSizeField) + Field(PaletteLengthField) * BytesPerPaletteEntry;
        long sum = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var line = firstPixel + y * Field(BytesPerLineField);
            for (var x = area.Left; x < area.Right; x++)
            {
                foreach (var channel in dump.AsSpan(line + x * BytesPerPixel, Channels))
                    sum += channel;
            }
        }

        return (double)sum / (area.Width * area.Height) / Channels / byte.MaxValue;
    }

    int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
}
