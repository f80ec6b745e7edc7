namespace Skarnwardens.MiniGames;

/// <summary>
/// The fortune wheel: the disc under its pointer on the left, the spin, the spins held and the extra spin on the
/// right. The prize and the help open over it, and close with it.
/// </summary>
sealed class FortuneView : GameWindow
{
    const float WindowWidth = 860;
    const float WheelBox = 420;
    const float PointerHinge = -192;
    const float SideWidth = 340;
    const float SpinHeight = 64, SpinFontSize = 26;
    const float SpinsHeight = 30;

    public readonly WheelDisc Disc = new();

    /// <summary>The pointer's hinge lies at its origin; its clip "move" is the tick of a peg.</summary>
    public readonly Image Pointer = Image.OnOrigin(Art.Picture("miniGames/wheelPointer#pointer"));

    public readonly Animator PointerAnim;

    public readonly Label Intro = Theme.Body().Aligned(Side.Centre);
    public readonly TextButton Spin = Theme.Button(Tone.Gold, icon: Art.Picture("miniGames/wheelIcon#icon"));

    /// <summary>Hidden with the spin button while the wheel turns.</summary>
    public readonly TextButton HelpButton = Theme.IconButton(Icons.Question, Tone.Blue);

    public readonly Label Spins = Theme.Heading().Aligned(Side.Centre);
    public readonly TextButton Offer = Theme.Button(Tone.Blue, icon: Icons.Plus);
    public readonly Label OfferMissing = Theme.Caption().Aligned(Side.Centre);

    public readonly WheelPrizeView Prize = new();
    public readonly WheelHelpView Help = new();

    public FortuneView() : base(WindowWidth)
    {
        PointerAnim = Pointer.AddComponent(new Animator(Art.Clips("miniGames/wheelPointer"), Clock.Unscaled));
        var wheel = new Node().Sized(WheelBox, WheelBox);
        wheel.Add(
            new Image("miniGames/wheel#frame").Sized(WheelDisc.DiscSize, WheelDisc.DiscSize),
            Disc,
            Pointer.At(0, PointerHinge));
        Spin.Sized(SideWidth - Theme.ButtonHeight - Theme.Gap, SpinHeight);
        Spin.Label.FontSize = SpinFontSize;
        Offer.Width = SideWidth;
        Intro.Width = Spins.Width = OfferMissing.Width = SideWidth;
        Spins.Height = SpinsHeight;
        var side = new Column { Spacing = Theme.WideGap }.With(
            Intro,
            Spins,
            new Row { Spacing = Theme.Gap }.With(Spin, HelpButton),
            Offer,
            OfferMissing);
        Content.Add(new Row { Spacing = Theme.WideGap }.With(wheel, side));
        Add(Prize, Help);
    }
}

/// <summary>The disc that turns: its 24 segments, and on each the picture and mark of its prize.</summary>
sealed class WheelDisc : Node
{
    /// <summary>The disc's edge, which its frame shares.</summary>
    public const float DiscSize = 400;

    const float PictureRadius = 138;
    const float PictureSize = 32;
    const float MarkRadius = 90;
    const float MarkFontSize = 15;
    const float MarkWidth = 60, MarkHeight = 20;

    /// <summary>The prize pictures by segment, turning with the disc.</summary>
    public readonly Image[] Pictures = new Image[WheelPrizes.Count];

    /// <summary>Streaks over the disc, as strong as the wheel is fast.</summary>
    public readonly Image Blur = new Image("miniGames/wheel#blur") { Alpha = 0 };

    public WheelDisc()
    {
        Size = new Vector2(DiscSize);
        Add(new Image("miniGames/wheel#disc").Filling());
        for (var k = 0; k < WheelPrizes.Count; k++)
        {
            var segment = WheelPrizes.Segments[k];
            var degrees = WheelPrizes.MiddleOf(k);
            var outward = Outward(degrees);
            Pictures[k] = new Image(WheelPrizes.PictureOf(segment.Picture)) { Rotation = degrees }
                .Sized(PictureSize, PictureSize);
            Add(Pictures[k].At(outward.X * PictureRadius, outward.Y * PictureRadius));
            if (segment.DiscMark == "")
                continue;

            // The mark lies along the radius, turned so that it never stands on its head.
            var mark = Theme.Outlined(MarkFontSize, segment.DiscMark).Sized(MarkWidth, MarkHeight);
            mark.Rotation = degrees < 180 ? degrees - 90 : degrees + 90;
            Add(mark.At(outward.X * MarkRadius, outward.Y * MarkRadius));
        }
        Add(Blur.Filling());
    }

    /// <summary>The segment whose picture lies nearest to a point of the world, such as the pointer's tip.</summary>
    public int SegmentNearest(Vector2 world)
    {
        var best = 0;
        for (var k = 1; k < Pictures.Length; k++)
        {
            if (Vector2.Distance(Pictures[k].WorldCentre, world) < Vector2.Distance(Pictures[best].WorldCentre, world))
                best = k;
        }
        return best;
    }

    /// <summary>A unit step from the hub, at so many degrees clockwise from the top.</summary>
    static Vector2 Outward(float degrees)
    {
        var radians = float.DegreesToRadians(degrees);
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }
}

/// <summary>What the last spin won.</summary>
sealed class WheelPrizeView : GameWindow
{
    const float WindowWidth = 480;
    const float PictureSize = 104;
    const float StageHeight = 150;
    const float GlowSize = 240, GlowAlpha = 0.8f;
    const float CaptionHeight = 30;

    public readonly Image Glow = new Image("miniGames/wheelPrizes#glow") { Alpha = GlowAlpha };
    public readonly Image Picture = new Image().Sized(PictureSize, PictureSize);
    public readonly Label Caption = Theme.Heading().Aligned(Side.Centre);
    public readonly Label Description = Theme.Body().Aligned(Side.Centre);
    public readonly TextButton Continue = Theme.Button(Tone.Confirm);

    public WheelPrizeView() : base(WindowWidth)
    {
        Close.Active = false;
        var stage = new Node().Sized(Content.Width, StageHeight);
        stage.Add(Glow.Sized(GlowSize, GlowSize).At(0, 0), Picture.At(0, 0));
        Caption.Height = CaptionHeight;
        Content.Add(stage, Caption, Description, new Row().With(Continue));
    }
}

/// <summary>Every prize of the wheel, one row a kind.</summary>
sealed class WheelHelpView : GameWindow
{
    const float WindowWidth = 620;
    const float IconSize = 32;

    /// <summary>The pictures of the rows, in order; each row tells what the segments of its picture pay.</summary>
    public static readonly WheelPicture[] RowPictures =
    [
        WheelPicture.LargeGold, WheelPicture.Gold, WheelPicture.Spins, WheelPicture.Nothing, WheelPicture.SuperPrize,
        WheelPicture.Chests, WheelPicture.Pet, WheelPicture.Weapon, WheelPicture.Armour, WheelPicture.Potions,
    ];

    public readonly Label[] Rows = new Label[RowPictures.Length];

    public WheelHelpView() : base(WindowWidth)
    {
        var list = new Column { Spacing = 2, Alignment = 0 };
        for (var r = 0; r < Rows.Length; r++)
        {
            Rows[r] = Theme.Body().Aligned(Side.Left);
            Rows[r].Width = Content.Width - IconSize - Theme.Gap;
            list.Add(new Row { Spacing = Theme.Gap }.With(Theme.Icon(WheelPrizes.PictureOf(RowPictures[r]), IconSize), Rows[r]));
        }
        Content.Add(list);
    }
}
