namespace Skarnwardens.MiniGames;

/// <summary>
/// The bonus-chest window: the count, a table on which the chest appears and its three reward cards land, the chests
/// saved from earlier runs, and the notice shown where no chest may be opened.
/// </summary>
sealed class BonusChestView : GameWindow
{
    const float WindowWidth = 760;
    const float TableHeight = 340;

    /// <summary>The card slots, from the table's middle; the card clips fly each one in from the chest to its own.</summary>
    static readonly float[] CardX = [-216, 0, 216];

    const float CardY = -30;
    const float ChestFeet = 128;
    const float ChestScale = 1.3f;
    const float HintY = 150;
    const float HintFontSize = 18;
    const float NoChestY = 20;
    const float SavedTextWidth = 420;
    const float LineHeight = 28;

    /// <summary>The chest's picture stands on its feet; the button that takes its taps lies over the picture.</summary>
    const float ChestButtonWidth = 250, ChestButtonHeight = 230, ChestButtonRise = 85;

    /// <summary>Without a chest, its faint outline stands above the words that say so.</summary>
    const float EmptyChestSize = 120, EmptyChestY = -30, EmptyChestAlpha = 0.3f;

    const float NoChestTextHeight = 60, NoChestTextY = 70;

    public readonly Label Count = Theme.Heading().Aligned(Side.Centre);

    /// <summary>Where the chest and the cards play.</summary>
    public readonly Node Table = new();

    public readonly BonusCScr Chest = new() { Scale = new Vector2(ChestScale) };

    /// <summary>Says what to tap next.</summary>
    public readonly Label Hint = Theme.Outlined(HintFontSize).Coloured(Theme.Cream);

    /// <summary>Taps on the chest; it lies over the chest's picture.</summary>
    public readonly Button ChestButton = new Button { ShowsStates = false }.Sized(ChestButtonWidth, ChestButtonHeight);

    public readonly BonusCCard[] Cards = [new(0), new(1), new(2)];

    /// <summary>Stands where the chest would, while none is held.</summary>
    public readonly Node NoChest = new();

    public readonly Label NoChestText = Theme.Body().Aligned(Side.Centre);

    public readonly Node SavedPanel;
    public readonly Label SavedTitle = Theme.Heading().Aligned(Side.Left);
    public readonly Label SavedText = Theme.Body().Aligned(Side.Left);
    public readonly TextButton TakeSaved = Theme.Button(Tone.Gold, icon: Icons.Chest);

    /// <summary>Shown alone where no chest may be opened.</summary>
    public readonly Node MessagePanel;

    public readonly Label MessageText = Theme.Ink();
    public readonly TextButton MessageOk = Theme.Button(Tone.Confirm);

    readonly Node main;

    public BonusChestView() : base(WindowWidth)
    {
        Table.Size = new Vector2(Content.Width, TableHeight);
        var emptyChest = new Image(Icons.Chest) { Alpha = EmptyChestAlpha, Greyed = true }
            .Sized(EmptyChestSize, EmptyChestSize);
        NoChestText.Size = new Vector2(Content.Width, NoChestTextHeight);
        NoChest.Add(emptyChest.At(0, EmptyChestY), NoChestText.At(0, NoChestTextY));
        Table.Add(
            NoChest.At(0, NoChestY),
            Chest.At(0, ChestFeet),
            ChestButton.At(0, ChestFeet - ChestButtonRise),
            Hint.Sized(Content.Width, LineHeight).At(0, HintY));
        for (var k = 0; k < Cards.Length; k++)
            Table.Add(Cards[k].At(CardX[k], CardY));

        SavedTitle.Size = new Vector2(SavedTextWidth, 26);
        SavedText.Width = SavedTextWidth;
        TakeSaved.Width = Theme.ButtonWidth;
        var savedWords = new Column { Spacing = 2, Alignment = 0 }.With(SavedTitle, SavedText);
        SavedPanel = new Row { Spacing = Theme.WideGap, Padding = Theme.Gap }
            .With(Theme.Strip().Filling(), savedWords, TakeSaved);
        main = Block.Of(Count, Table, SavedPanel);
        MessagePanel = Block.Of(MessageWindow.Parchment(MessageText), MessageOk);
        Content.Add(main, MessagePanel);
        Count.Height = LineHeight;
    }

    /// <summary>Either the chest and its cards, or only the notice.</summary>
    public void ShowMessageOnly(bool message)
    {
        main.Active = !message;
        MessagePanel.Active = message;
    }
}

/// <summary>The chest on the table, with its clip; the window acts on the clip's two events.</summary>
sealed partial class BonusCScr : Node
{
    public const string State = "bonusChest";
    const float WobbleDegrees = 2.5f;
    const float WobblePerSecond = 2.2f;

    public readonly Animator anim;
    readonly Node wobble = new();
    float waited;

    public BonusCScr()
    {
        wobble.Add(new Figure(Art.Sheet("miniGames/chest")));
        Add(wobble);
        anim = AddComponent(new Animator(Art.Clips("miniGames/chest"), Clock.Unscaled));
    }

    /// <summary>The chest stands and waits for a tap; meanwhile it rocks now and then, to be tapped.</summary>
    public bool Waiting { get; set; }

    protected override void Animate()
    {
        waited = Waiting ? waited + Time.UnscaledDelta : 0;
        var swing = MathF.Sin(waited * WobblePerSecond * MathF.Tau);
        var rocking = MathF.Max(0, MathF.Sin(waited * MathF.PI / 1.5f));
        wobble.Pose.Rotation = Waiting ? WobbleDegrees * swing * rocking * rocking : 0;
    }
}

/// <summary>One reward card: it lies face down, turns over when tapped, and drops into the bag when tapped again.</summary>
sealed partial class BonusCCard : Button
{
    public const float CardWidth = 144, CardHeight = 192;
    const float PictureSize = 80;
    const float NameFontSize = 16;
    const float AmountFontSize = 22;

    public readonly Animator anim;
    public readonly int num;
    public readonly Image Back = new Image("miniGames/chestCard#back").Named("back");
    public readonly Node Face = new Node().Named("face");
    public readonly Image Frame = new("miniGames/chestCard#faceGold");
    public readonly Image Picture = new Image().Sized(PictureSize, PictureSize);
    public readonly Label TopName = Theme.Outlined(NameFontSize).Aligned(Side.Centre);
    public readonly Label BotName = Theme.Outlined(AmountFontSize).Coloured(Theme.Gold).Aligned(Side.Centre);
    public readonly ParticleEmitter part;

    public BonusCCard(int num)
    {
        this.num = num;
        ShowsStates = false;
        Size = new Vector2(CardWidth, CardHeight);
        part = new ParticleEmitter(new ParticleStyle(Art.Sheet("magic/particles")["star"])
        {
            Burst = 22,
            Life = (0.5f, 0.9f),
            Speed = (140, 320),
            Size = (10, 22),
            Gravity = 300,
            Clock = Clock.Unscaled,
        }).Sized(CardWidth, CardHeight);
        TopName.Size = new Vector2(CardWidth - 24, 48);
        BotName.Size = new Vector2(CardWidth - 24, 28);
        Face.Size = Size;
        Face.Add(Frame.Filling(), Picture.At(0, -28), TopName.At(0, 42), BotName.At(0, 72));
        Add(Back.Filling(), Face.Filling(), part.Filling());
        anim = AddComponent(new Animator(Art.Clips("miniGames/chestCard"), Clock.Unscaled));
    }

    public string AnimState => $"cCardAnim_{num}";
}
