namespace Skarnwardens.Ui;

/// <summary>What a bar measures, which gives it its colour.</summary>
enum BarKind
{
    Health,
    Armour,
    Experience,
    Gold,
}

/// <summary>A gauge from 0 to 1 with a caption. Without a width, it takes that of its window or block.</summary>
sealed class Bar : Node
{
    const float Rim = 3;
    const float FontToHeight = 0.6f;
    const float GhostWait = 0.35f;

    /// <summary>In whole bars a second.</summary>
    const float GhostSpeed = 0.8f;

    readonly Image ghost = new("ui/bars#ghost") { FillAmount = 0 };
    readonly Image fill;
    readonly Label caption;
    float ghostWaits;

    /// <param name="height">A caption needs at least 18.</param>
    public Bar(BarKind kind, float width = 0, float height = 24)
    {
        Size = new Vector2(width, height);
        fill = new Image(FillOf(kind)) { FillAmount = 0 };
        caption = Theme.Outlined(Math.Max(Label.MinFontSize, MathF.Round(height * FontToHeight)));
        Add(new Image("ui/bars#track").Filling(), ghost.Filling(Rim), fill.Filling(Rim), caption.Filling());
    }

    /// <summary>The filled share. It is kept within 0 and 1, and 0 of 0 counts as empty.</summary>
    public float Value
    {
        get => fill.FillAmount;
        set
        {
            // Only the first of a flurry of blows holds the ghost back, or it would never catch up.
            if (ghost.FillAmount <= fill.FillAmount)
                ghostWaits = GhostWait;
            fill.FillAmount = value > 0 ? Math.Min(value, 1) : 0;
            ghost.FillAmount = ShowsLoss ? Math.Max(ghost.FillAmount, Value) : 0;
        }
    }

    public string Text { get => caption.Text; set => caption.Text = value; }

    /// <summary>What was just lost lingers as a pale ghost, then drains away.</summary>
    public bool ShowsLoss { get; init; }

    public FillDirection Direction
    {
        get => fill.FillDirection;
        init => fill.FillDirection = ghost.FillDirection = value;
    }

    /// <summary>Sets the value without a ghost, as when the bar passes to a new foe.</summary>
    public void Reset(float value)
    {
        ghost.FillAmount = 0;
        Value = value;
    }

    protected override void Animate()
    {
        if (ghost.FillAmount <= Value)
            return;
        ghostWaits -= Time.UnscaledDelta;
        if (ghostWaits <= 0)
            ghost.FillAmount = Easing.Approach(ghost.FillAmount, Value, GhostSpeed * Time.UnscaledDelta);
    }

    static string FillOf(BarKind kind) => kind switch
    {
        BarKind.Health => "ui/bars#health",
        BarKind.Armour => "ui/bars#armour",
        BarKind.Experience => "ui/bars#experience",
        _ => "ui/bars#gold",
    };
}
