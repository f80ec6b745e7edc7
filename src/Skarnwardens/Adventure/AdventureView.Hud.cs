using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

// The controls around the road. The path strip takes the top of the canvas and the health panel the middle below it;
// the dice have the lower right corner and the skill bar the middle of the lower edge.
sealed partial class AdventureView
{
    /// <summary>From the controls to the edge of the screen.</summary>
    public const float HudMargin = Theme.Gap;

    /// <summary>Where the controls under the path strip begin.</summary>
    public const float BelowStrip = 58;

    const float HudSpacing = 4;
    const float BelowProgressPlate = 92;
    const float SwitchWidth = 108;
    const float SwitchFontSize = 14;
    const float CornerWidth = 172;
    const float HealthPanelInset = 130;
    const float BelowHealthPanel = 112;
    const float HeroButtonWidth = 136;

    /// <summary>Leaves room for the badge before the skill bar.</summary>
    const float ChestButtonWidth = 116;

    /// <summary>The offer buttons in the side column stay clear of the hero's level beside the health panel.</summary>
    const float OfferButtonWidth = 124;

    public readonly TextButton menuButton = Theme.IconButton(Icons.Menu);
    public readonly TextButton autoClickButton = Switch();
    public readonly TextButton speedButton = Switch();
    public readonly TextButton treasureButton = Theme.IconButton(Icons.Scroll, Tone.Gold).Hidden();

    /// <summary>Opens the Guild's reward, shown once enough fights have been survived.</summary>
    public readonly TextButton rewardButton =
        Theme.Button(Tone.Gold, GameText.Reward, Icons.Chest).Wide(OfferButtonWidth).Hidden();

    /// <summary>Opens the special offer, which comes every few minutes of play.</summary>
    public readonly TextButton specialOfferButton =
        Theme.Button(Tone.Gold, icon: Icons.Star).Wide(OfferButtonWidth).Hidden();

    /// <summary>Opens the quest board.</summary>
    public readonly TextButton questButton = Theme.IconButton(Art.Picture("miniGames/questsMarks#board"));

    /// <summary>On the quest board's button while a quest waits for its reward to be claimed.</summary>
    public readonly Image questMark =
        new Image("miniGames/questsMarks#complete").Sized(28, 28).Docked(Side.TopRight, 8, -8).Hidden();

    /// <summary>
    /// Opens the fortune wheel; it is always there, and marked while spins are held. Spins are only got inside the
    /// wheel's window, from its offer and its prizes, so hiding the button without spins would shut the wheel for good.
    /// </summary>
    public readonly TextButton wheelButton = Theme.IconButton(Art.Picture("miniGames/wheelIcon#icon"));

    /// <summary>On the wheel's button while spins are held.</summary>
    public Badge wheelMark { get; private set; } = null!;

    /// <summary>Takes a chest saved from an earlier run into this one; shown while any are saved.</summary>
    public readonly TextButton savedChestButton = Theme.IconButton(Icons.Chest, Tone.Blue).Hidden();

    /// <summary>The number of saved chests, on their button.</summary>
    public Badge savedChestBadge { get; private set; } = null!;

    /// <summary>Opens the bonus chests of the run.</summary>
    public readonly TextButton chestButton =
        Theme.Button(text: GameText.ChestsTitle, icon: Icons.Chest).Wide(ChestButtonWidth);

    /// <summary>On the chest button: the number of chests held, while there are any.</summary>
    public Badge chestBadge { get; private set; } = null!;

    public readonly TextButton debugButton = Theme.IconButton(Icons.Gear, size: Theme.SmallestControl).Hidden();

    /// <summary>The column down the left edge. It closes up over the buttons that are hidden.</summary>
    public readonly Column sideButtons = new() { Spacing = HudSpacing, Alignment = 0 };

    public readonly GoldCounter goldCounter = new GoldCounter().Wide(CornerWidth);

    /// <summary>The buttons under the gold counter, which open what the hero carries.</summary>
    public readonly Row bagButtons = new() { Spacing = HudSpacing };

    /// <summary>Opens the hero screen at the inventory.</summary>
    public readonly TextButton heroButton =
        Theme.Button(text: GameText.InventoryButton, icon: Icons.Bag).Wide(HeroButtonWidth);

    /// <summary>On the hero-screen button while a find waits to be looked at.</summary>
    public Badge newItemMark { get; private set; } = null!;

    public readonly SkillBarView skillBar = new();
    public readonly BuffBar buffBar = new();
    public readonly FPSDisplay fpsPanel = new();
    public readonly MessageWindow caveContinueWindow = new();

    /// <summary>Darkens the landscape behind the hero and a boss.</summary>
    public readonly Veil bossOverlay = new(Color.Hex(0x14040F).WithAlpha(0.8f)) { Alpha = 0, BlocksTaps = false };

    /// <summary>Hides the scene while it starts, and again as it is left.</summary>
    public readonly Veil fade = new(Color.Hex(0x1E120A));

    static TextButton Switch()
    {
        var button = Theme.Button().Sized(SwitchWidth, Theme.SmallestControl);
        button.Label.FontSize = SwitchFontSize;
        return button;
    }

    void LayOutHud()
    {
        newItemMark = Badge.On(heroButton);
        (chestBadge, wheelMark, savedChestBadge) = (Badge.On(chestButton), Badge.On(wheelButton), Badge.On(savedChestButton));
        var switches = new Column { Spacing = HudSpacing, Alignment = 1 };
        var corner = new Column { Spacing = HudSpacing, Alignment = 0 };
        covers.Add(fade);
        windows.Add(caveContinueWindow);
        hud.Add(
            switches.With(menuButton, autoClickButton, speedButton, debugButton)
                .Docked(Side.TopRight, -HudMargin, BelowStrip),
            skillBar.Docked(Side.Bottom, 0, -HudMargin),
            buffBar.Docked(Side.TopLeft, HealthPanelInset, BelowHealthPanel),
            fpsPanel.Docked(Side.TopRight, -HealthPanelInset, BelowHealthPanel),
            sideButtons.With(treasureButton, rewardButton, specialOfferButton, questButton.With(questMark), wheelButton, savedChestButton).Docked(Side.TopLeft, HudMargin, BelowProgressPlate),
            corner.With(goldCounter, bagButtons.With(heroButton, chestButton)).Docked(Side.BottomLeft, HudMargin, -HudMargin));
        AddLevelUpHint();
    }
}
