namespace Skarnwardens.MiniGames;

/// <summary>
/// One card on the table: its back, its face with the title, the picture and what it pays, and a glow that marks the
/// card that was picked. The clip "anim" of <c>miniGames/cards</c> turns it.
/// </summary>
sealed class CardView : Node
{
    public const float CardWidth = 120;
    public const float CardHeight = 168;

    const float TitleTop = 10, TitleHeight = 30;
    const float ValueTop = 130, ValueHeight = 26;
    const float TitleFontSize = 15;
    const float ValueFontSize = 20;
    const float TitleInset = 12;
    const float HoverLift = -8;
    const float HoverGlow = 0.08f;
    const float HoverRate = 80;

    public readonly Button Tap = new() { ShowsStates = false };
    public readonly Label Title = Theme.Outlined(TitleFontSize).Coloured(Theme.Cream);
    public readonly Label Value = Theme.Outlined(ValueFontSize);

    /// <summary>Gold around a card that pays, red around one that costs.</summary>
    public readonly Image Glow = new Image("miniGames/cards#glow").Hidden();

    readonly Image face = new("miniGames/cards#gold");
    readonly Image band = new("miniGames/cards#band");

    public CardView()
    {
        Size = new Vector2(CardWidth, CardHeight);
        var back = new Image("miniGames/cards#back").Named("back");
        var faceSide = new Node().Named("face").With(
            face,
            band,
            Title.Sized(CardWidth - 2 * TitleInset, TitleHeight).At(0, TitleTop + TitleHeight / 2 - CardHeight / 2),
            Value.Sized(CardWidth - 2 * TitleInset, ValueHeight).At(0, ValueTop + ValueHeight / 2 - CardHeight / 2));
        Tap.Add(new Node().Named("lift").Filling().With(back.Docked(Side.Centre), faceSide.Docked(Side.Centre)));
        Add(Glow.Docked(Side.Centre), Tap.Filling());
    }

    /// <summary>The card may be picked, and rises under the pointer.</summary>
    public bool Choosable { get; set; }

    public void ShowFace(CardFace kind, string title)
    {
        face.Picture = Art.Picture($"miniGames/cards#{FacePicture(kind)}");
        Title.Text = title;
    }

    /// <summary>What the card pays or costs: gold for a gain, red for a loss.</summary>
    public void ShowValue(string text, bool loss)
    {
        Value.Text = text;
        band.Active = text != "";
        Value.Color = loss ? Theme.Bad : Theme.Gold;
    }

    protected override void Animate()
    {
        var hovered = Choosable && Tap.IsHovered;
        var target = hovered ? HoverLift : 0;
        Tap.Pose.Y = Easing.Approach(Tap.Pose.Y, target, HoverRate * Time.UnscaledDelta);
        Tap.Pose.Flash = hovered ? HoverGlow : 0;
    }

    static string FacePicture(CardFace kind) => kind switch
    {
        CardFace.Defeat => "defeat",
        CardFace.Victory => "victory",
        CardFace.MuchGold => "muchGold",
        _ => "gold",
    };
}
