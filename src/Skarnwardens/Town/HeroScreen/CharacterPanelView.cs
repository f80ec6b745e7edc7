namespace Skarnwardens.Towns;

/// <summary>
/// The colours of the hero's sheet, written into the texts: labels in pale gold, values in deep gold, and what comes
/// on top of a value in blue.
/// </summary>
static class CharacterTags
{
    const string LabelTag = "<color=#FFE09EFF>";
    const string ValueTag = "<color=#FFDF61FF>";
    const string GainTag = "<color=#63A8FFFF>";
    const string WarningTag = "<color=#FF0000FF>";

    public static string Label(string text) => LabelTag + text;

    public static string Value(string text) => ValueTag + text;

    /// <summary>Follows a value: what the worn gear adds to it, or what an upgrade would give.</summary>
    public static string Gain(string text) => $"{GainTag} ({text})";

    public static string Warning(string text) => WarningTag + text;
}

/// <summary>
/// One line of a sheet: the label at the left and the value at the right, so that the values of a column line up. The
/// colours come with the texts.
/// </summary>
sealed class CharacterLine : Node
{
    const float Between = Theme.Gap;
    const float IconGap = 4;

    public readonly Label Label;
    public readonly Label Value;

    readonly Image icon = new Image().Hidden();
    readonly float left, right;

    /// <param name="striped">On a faint band, as a row of a list.</param>
    /// <param name="indent">Sets the label off under a heading.</param>
    public CharacterLine(float fontSize = 15, float tall = 20, bool striped = false, float indent = 0)
    {
        Height = tall;
        right = striped ? Theme.Gap : 0;
        left = right + indent;
        Label = Theme.Line(fontSize).Aligned(Side.Left).Docked(Side.Left, left);
        Value = Theme.Line(fontSize).Aligned(Side.Right).Docked(Side.Right, -right);
        if (striped)
            Add(Theme.Strip().Filling());
        Add(icon.Docked(Side.Left, left), Label, Value);
    }

    /// <summary>A picture before the label, or in place of one.</summary>
    public Picture? Icon
    {
        get => icon.Picture;
        init => (icon.Picture, icon.Active) = (value, value is not null);
    }

    protected override void Arrange()
    {
        icon.Size = new Vector2(Height);
        var before = icon.Active ? Height + IconGap : 0;
        Label.X = left + before;

        // Each side takes what its text needs; when both cannot, they shrink alike rather than overlap.
        var room = Width - left - right - before - Between;
        Label.Size = Value.Size = new Vector2(room, Height);
        var (label, value) = (Label.TextSize.X, Value.TextSize.X);
        if (label + value > room)
            label = room * label / (label + value);
        Label.Size = new Vector2(label, Height);
        Value.Size = new Vector2(room - label, Height);
    }
}

/// <summary>
/// The hero's sheet at the left of the hero screen: who he is and how far he has come, his stats with what his gear
/// adds, and what he, his pets and the player's taps deal in a second.
/// </summary>
sealed class CharacterPanelView : Node
{
    const float Padding = 12;
    const float PortraitSize = 80;
    const float ButtonTall = 40;
    const float HeadingSize = 18;
    const float DpsIndent = 12;

    public readonly Label Title = Theme.Outlined(HeadingSize).Coloured(Theme.Gold);
    public readonly Image Portrait = new();

    // Beside the portrait.
    public readonly CharacterLine Level = new();
    public readonly CharacterLine Experience = new();
    public readonly CharacterLine Rank = new();
    public readonly CharacterLine Gold = new() { Icon = Icons.Coin };

    public readonly CharacterLine Strength = new();
    public readonly CharacterLine Endurance = new();
    public readonly CharacterLine Luck = new();
    public readonly CharacterLine SkillPoints = new();

    public readonly Label CombatHeading = Theme.Outlined(HeadingSize).Coloured(Theme.Gold);
    public readonly CharacterLine Health = new();
    public readonly CharacterLine DpsHeading = new();
    public readonly CharacterLine Hero = new(indent: DpsIndent);
    public readonly CharacterLine Taps = new(indent: DpsIndent);

    /// <summary>In place of <see cref="Pets"/> while a pet is being replaced.</summary>
    public readonly CharacterLine Outdated = new CharacterLine(indent: DpsIndent).Hidden();

    public readonly CharacterLine Pets = new(indent: DpsIndent);
    public readonly CharacterLine Overall = new(indent: DpsIndent);

    public readonly TextButton Statistics = Theme.Button();
    public readonly TextButton Help = Theme.IconButton(Icons.Question, Tone.Blue, ButtonTall);

    public CharacterPanelView()
    {
        Size = HeroScreenLayout.CharacterPanel;
        Overall.Label.Bold = Overall.Value.Bold = true;
        var inner = Width - 2 * Padding;
        var progress = Block.Of(Level, Experience, Rank, Gold);
        (progress.Spacing, progress.Width) = (0, inner - PortraitSize - Theme.Gap);
        var stats = Block.Of(Strength, Endurance, Luck, SkillPoints);
        var combat = Block.Of(Health, DpsHeading, Hero, Taps, Outdated, Pets, Overall);
        stats.Spacing = combat.Spacing = 0;
        var sheet = Block.Of(
            Title,
            new Row { Spacing = Theme.Gap }.With(Theme.Medallion(Portrait, PortraitSize), progress),
            stats,
            CombatHeading,
            combat);
        sheet.Width = inner;
        Statistics.Size = new Vector2(inner - ButtonTall - Theme.Gap, ButtonTall);
        Add(
            Theme.Panel().Filling(),
            sheet.Docked(Side.Top, y: Padding),
            new Row { Spacing = Theme.Gap }.With(Statistics, Help).Docked(Side.Bottom, y: -Padding));
    }
}
