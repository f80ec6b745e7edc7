namespace Skarnwardens.Towns;

/// <summary>
/// One offer of a traveller: a picture, what the hero has or would gain, the price (with the price before haggling
/// beside it) and the button that pays it.
/// </summary>
sealed class OfferRow : Node
{
    const float TextWidth = 300;
    const float OldPriceWidth = 84;
    const float PriceWidth = 110;
    const float ButtonWidth = 176;
    const float Tall = ItemCell.UsualSize + Theme.Gap;

    public readonly ItemCell Picture = new() { BlocksTaps = false };
    public readonly Image EmptyMark = new Image("ui/icons#plus") { Alpha = 0.35f }.Hidden();
    public readonly Label Text = Theme.Body().Aligned(Side.Left);
    public readonly Label OldPrice = Theme.Caption().Aligned(Side.Right);
    public readonly Price Price = new(width: PriceWidth);
    public readonly TextButton Action = Theme.Button(Tone.Gold).Wide(ButtonWidth);

    public OfferRow()
    {
        Size = new Vector2(0, Tall);
        Text.Size = new Vector2(TextWidth, Tall);
        OldPrice.Size = new Vector2(OldPriceWidth, Tall);
        Picture.Add(EmptyMark.Filling(ItemCell.UsualSize / 4));
        Add(
            Theme.Strip().Filling(),
            new Row { Spacing = Theme.Gap, Padding = Theme.Gap / 2 }
                .With(Picture, Text, OldPrice, Price, Action).Docked(Side.Left));
    }

    /// <summary>
    /// Shows what the button would do, or why it cannot: a button that cannot be used is greyed and says so in red.
    /// </summary>
    public void ShowAction(string caption, bool usable)
    {
        Action.Text = caption;
        Action.Enabled = usable;
        Action.Label.Color = usable ? Theme.Cream : Theme.Bad;
    }
}

/// <summary>A meeting on the road: the traveller's portrait and offer, and the rows of what is for sale.</summary>
sealed class EncounterView : GameWindow
{
    const float WindowWidth = 860;
    const float PortraitSize = 136;
    const float HaggleWidth = 176;
    const float GoldWidth = 200;

    public readonly ItemCell Portrait = new(PortraitSize) { Quality = 0, BlocksTaps = false };
    public readonly Label Description = Theme.Ink();
    public readonly Price Gold = new(width: GoldWidth);

    public readonly OfferRow ChestRow = new(), PotionRow = new();
    public readonly OfferRow PetRow = new(), FlyingPetRow = new();

    /// <summary>The chests, then the potions.</summary>
    public readonly OfferRow[] MerchantRows;

    /// <summary>The pet, then the flying pet.</summary>
    public readonly OfferRow[] PetRows;

    /// <summary>Strength, endurance and luck.</summary>
    public readonly OfferRow[] StatRows = [new(), new(), new()];

    public readonly Label HaggleOffer = Theme.Caption().Aligned(Side.Left);
    public readonly TextButton Haggle = Theme.Button(Tone.Blue).Wide(HaggleWidth);

    readonly Block offers = new();
    readonly Node haggleBar;

    public EncounterView() : base(WindowWidth)
    {
        MerchantRows = [ChestRow, PotionRow];
        PetRows = [PetRow, FlyingPetRow];
        var beside = Content.Width - PortraitSize - Theme.WideGap;
        var story = Block.Of(MessageWindow.Parchment(Description), Gold);
        story.Width = beside;
        offers.Width = Content.Width;
        offers.Add([.. MerchantRows, .. PetRows, .. StatRows]);
        HaggleOffer.Size = new Vector2(Content.Width - HaggleWidth - Theme.WideGap, Theme.ButtonHeight);
        haggleBar = new Row { Spacing = Theme.WideGap }.With(HaggleOffer, Haggle);
        Content.Add(
            new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(Portrait, story),
            offers,
            haggleBar);
    }

    /// <summary>Shows the rows of one traveller; the plain meeting has none and nothing to haggle over.</summary>
    public void ShowKind(EncounterKind kind)
    {
        foreach (var row in MerchantRows)
            row.Active = kind == EncounterKind.Merchant;
        foreach (var row in PetRows)
            row.Active = kind == EncounterKind.PetTrainer;
        foreach (var row in StatRows)
            row.Active = kind == EncounterKind.HeroTrainer;
        offers.Active = haggleBar.Active = Description.Active = Gold.Active = kind > EncounterKind.Plain;
    }
}

/// <summary>Asks whether to stop for a traveller while the dice roll by themselves, and stops asking after a while.</summary>
sealed class EncounterQuestionView : GameWindow
{
    const float WindowWidth = 560;
    const float PortraitSize = 96;

    public readonly ItemCell Portrait = new(PortraitSize) { Quality = 0, BlocksTaps = false };
    public readonly Label Countdown = Theme.Ink();
    public readonly TextButton Meet = Theme.Button(Tone.Confirm);
    public readonly TextButton WalkOn = Theme.Button();

    public EncounterQuestionView() : base(WindowWidth)
    {
        Close.Active = false;
        var text = MessageWindow.Parchment(Countdown);
        var story = Block.Of(text);
        story.Width = Content.Width - PortraitSize - Theme.WideGap;
        Content.Add(
            new Row { Spacing = Theme.WideGap }.With(Portrait, story),
            new Row { Spacing = Theme.WideGap }.With(Meet, WalkOn));
    }
}
