using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

/// <summary>
/// The adventure's objects and the order in which they are drawn. The windows and the controls of the road are
/// declared in the other files of this class, by topic.
/// </summary>
sealed partial class AdventureView : Node
{
    /// <summary>The landscape: backdrop, scenery, road and houses.</summary>
    public readonly Node background = new();

    /// <summary>The hero, the pets, and the monster or object that they meet.</summary>
    public readonly Node world = new();

    /// <summary>Coins and dropped items. This and the next three lie over the world, in its coordinates.</summary>
    public readonly Node dropLayer = new();

    public readonly Node effectsLayer = new();
    public readonly Node magicCont = new();
    public readonly Node numbersLayer = new();

    public readonly RunEffectScr runDust = new();
    public readonly lockGameEffect penaltyEffect = new();

    /// <summary>The controls, on a canvas that is 960 wide whatever the screen.</summary>
    public readonly Node hud = new();

    /// <summary>The windows; the one opened last lies on top.</summary>
    public readonly Node windows = new();

    /// <summary>What covers even the windows: the curtain of a location change and the fade.</summary>
    public readonly Node covers = new();

    public AdventureView()
    {
        Size = new Vector2(GD.sW, GD.sH);
        var ui = new Node().With(hud.Filling(), windows);
        ShowScreenSize.Fit(ui, windows);
        Add(background.Filling(), bossOverlay, world, dropLayer, effectsLayer, magicCont, numbersLayer);
        effectsLayer.Add(runDust, petDust, penaltyEffect);
        Add(tapArea.Filling(), flyingChest, ui, covers.Filling());
        LayOutHud();

        // The board.
        AddBoard();

        // The road and what stands on it.
        AddCellViews();

        // The fight.
        AddFightViews();

        // The windows.
        AddWindows();
    }
}
