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

    public readonly TextButton menuButton = Theme.IconButton(Icons.Menu);
    public readonly TextButton autoClickButton = Switch();
    public readonly TextButton speedButton = Switch();
    public readonly TextButton treasureButton = Theme.IconButton(Icons.Scroll, Tone.Gold).Hidden();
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
            sideButtons.With(treasureButton).Docked(Side.TopLeft, HudMargin, BelowProgressPlate),
            corner.With(goldCounter, bagButtons.With(heroButton)).Docked(Side.BottomLeft, HudMargin, -HudMargin));
        AddLevelUpHint();
    }
}
