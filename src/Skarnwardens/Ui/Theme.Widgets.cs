namespace Skarnwardens.Ui;

// The shared widgets: buttons, icons, surfaces, the divider, the slider and the scroll view.
static partial class Theme
{
    /// <summary>The room to leave at the side of a scroll view's content for the thumb.</summary>
    public const float ScrollGutter = 12;

    const float MedallionRimShare = 0.17f;
    const float SliderTrack = 16;
    const float SliderFill = 10;
    const float SliderKnob = 32;

    public static TextButton Button(Tone tone = Tone.Wood, string text = "", Picture? icon = null) =>
        new(tone) { Text = text, Icon = icon };

    /// <summary>A square button that shows only a picture.</summary>
    public static TextButton IconButton(Picture icon, Tone tone = Tone.Wood, float size = ButtonHeight) =>
        Button(tone, icon: icon).Sized(size, size);

    public static Image Icon(Picture? picture, float size = 3 * Gap) => new Image(picture).Sized(size, size);

    /// <summary>Raised wood with a gold inlay. Size a surface, or lay a <see cref="Block"/> on it.</summary>
    public static Image Panel() => new("ui/panels#panel");

    /// <summary>A dark hollow, for lists and grids.</summary>
    public static Image Well() => new("ui/panels#well");

    /// <summary>Parchment, to be written on in <see cref="Ink"/>.</summary>
    public static Image Card() => new("ui/panels#card");

    /// <summary>A faint band that sets off a row of a list.</summary>
    public static Image Strip() => new("ui/panels#strip");

    /// <summary>A round plate with a gold rim, behind a level or a picture.</summary>
    public static Image Medallion(Node face, float size = 6 * Gap) =>
        Icon(Art.Picture("ui/controls#medallion"), size).With(face.Filling(size * MedallionRimShare));

    /// <summary>A gold rule that takes the width of its window or block.</summary>
    public static Node Divider()
    {
        var gem = new Image("ui/divider#gem");
        var rule = new Image("ui/divider#rule") { Stretches = true };
        return new Node { Height = gem.Height }.With(rule.Filling(), gem);
    }

    public static Slider Slider(float width = 240)
    {
        var track = new Image("ui/bars#track") { Height = SliderTrack };
        var fill = new Image("ui/bars#gold") { Height = SliderFill };
        return new Slider(track, fill, Icon(Art.Picture("ui/controls#knob"), SliderKnob)).Sized(width, SmallestControl);
    }

    public static ScrollView Scroll(Node content, float width, float height) =>
        new ScrollView(content, Art.Picture("ui/scroll#thumb")).Sized(width, height);

    /// <summary>A well around something of a fixed size, such as a scroll view.</summary>
    public static Column InWell(this Node content) => new Column { Padding = Gap }.With(Well().Filling(), content);
}
