namespace Skarnwardens.Tools.Gallery;

/// <summary>A set of pictures or figures side by side, each with its name, as large as the screen allows.</summary>
sealed class ContactSheet : Node
{
    const float CaptionHeight = 20;
    const float CaptionSize = 13;
    const float Gap = 4;
    const float CornerRadius = 6;

    /// <summary>Captions grow where the page would shrink them below this on the screen, so that they stay readable.</summary>
    const float SmallestCaption = 9;

    static readonly Color Paper = Color.Hex(0x2F3A40);
    static readonly Color Card = Color.Hex(0x93B5A4);

    /// <param name="room">What each subject takes up, around its own origin.</param>
    public ContactSheet(Rect room, int columns, IEnumerable<(string Caption, Node Subject)> entries)
    {
        var all = entries.ToList();
        var grid = new Vector2(columns, (all.Count + columns - 1) / columns);
        var plain = (room.Size + new Vector2(Gap, Gap + CaptionHeight)) * grid;
        var lettering = Math.Max(1, SmallestCaption / (CaptionSize * Math.Min(GD.sW / plain.X, GD.sH / plain.Y)));
        var captionHeight = CaptionHeight * lettering;
        var cell = room.Size + new Vector2(Gap, Gap + captionHeight);
        var whole = cell * grid;
        var page = new Node().Scaled(Math.Min(GD.sW / whole.X, GD.sH / whole.Y));
        Add(new Veil(Paper), page);
        foreach (var (index, (caption, subject)) in all.Index())
        {
            var corner = cell * new Vector2(index % columns, index / columns) - (whole - new Vector2(Gap)) / 2;
            subject.Position = -room.Centre;
            var card = new Box(Card, CornerRadius) { Size = room.Size, Position = corner + room.Size / 2 };
            var label = Theme.Line(CaptionSize * lettering, caption).Sized(room.Size.X, captionHeight);
            page.Add(card.With(subject, label.At(0, (room.Size.Y + captionHeight) / 2)));
        }
    }

    /// <summary>Every group of a sheet under its name.</summary>
    public static ContactSheet Of(Sheet sheet, int columns) => new(
        sheet.Box, columns, sheet.Groups.Select(picture => (picture.Name, (Node)Image.OnOrigin(picture))));
}
