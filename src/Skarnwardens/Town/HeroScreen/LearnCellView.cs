namespace Skarnwardens.Towns;

/// <summary>How a cell of the learning grid is drawn: its frame tells the player what a tap on it can do.</summary>
enum LearnCellLook
{
    /// <summary>No learned cell borders on it yet.</summary>
    Hidden,

    /// <summary>Open, but there is no skill point to spend on it.</summary>
    Open,

    /// <summary>Open, and a point is there to spend.</summary>
    Learnable,

    Learned,
}

/// <summary>One cell of the learning grid: a frame by its look, and what it holds or a sign that it hides.</summary>
sealed class LearnCellView : Button
{
    public const float Edge = 72;

    const float PictureMarginShare = 0.14f;
    const float HiddenAlpha = 0.45f;
    const float GlowOverhang = 3;
    const float PulseRate = 3.2f;
    const float TickSize = 22;

    static readonly EnumTable<LearnCellLook, string> Frames = new()
    {
        [LearnCellLook.Hidden] = "ui/cells#empty",
        [LearnCellLook.Open] = "ui/cells#common",
        [LearnCellLook.Learnable] = "ui/cells#uncommon",
        [LearnCellLook.Learned] = "ui/cells#legendary",
    };

    readonly Image frame = new();
    readonly Image picture = new();
    readonly Image glow = new Image("ui/cells#selection").Hidden();
    readonly Image tick = Theme.Icon(Icons.Check, TickSize).Hidden();

    public LearnCellView(float edge = Edge)
    {
        Size = new Vector2(edge);
        Add(
            frame.Filling(),
            picture.Filling(edge * PictureMarginShare),
            glow.Filling(-GlowOverhang),
            tick.Docked(Side.BottomRight, 2, 2));
    }

    public LearnCellLook Look { get; private set; }

    public Picture? Picture => picture.Picture;

    public void Show(LearnCellLook look, Picture? content)
    {
        Look = look;
        frame.Picture = Art.Picture(Frames[look]);
        picture.Picture = content;
        picture.Alpha = look == LearnCellLook.Hidden ? HiddenAlpha : 1;
        glow.Active = look == LearnCellLook.Learnable;
        tick.Active = look == LearnCellLook.Learned && Enabled;
    }

    protected override void Animate()
    {
        base.Animate();
        if (glow.Active)
            glow.Alpha = 0.6f + 0.4f * MathF.Sin((float)Time.UnscaledNow * PulseRate);
    }
}
