using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

/// <summary>The windows that the hero screen opens over itself.</summary>
sealed record ItemWindows(ItemInfoView Info, ThrowConfirmView ThrowConfirm, SellAllView SellAll, MessageWindow Limit);

/// <summary>
/// The hero screen: what the hero carries and wears, the shop of a town, and the places of the character panel and
/// the two tabs of skills, which other parts fill. It acts only while its window is shown.
/// </summary>
sealed partial class GameInvShop : Component
{
    const float RefreshSeconds = 1;

    readonly Game game;
    readonly HeroScreenView view;
    readonly ItemWindows windows;

    float updateTimer;

    public GameInvShop(Game game, HeroScreenView view, ItemWindows windows)
    {
        (this.game, this.view, this.windows) = (game, view, windows);
        view.RoadTabs.Chosen += tab => game.showInvScreen((InvScreen)tab);
        view.TownTabs.Chosen += tab => game.showInvScreen(InvScreen.Selling + tab);
        view.Close.Clicked += () => game.showInvScreen(InvScreen.Closed);
        WireItems();
        WireItemInfo();
        WireActions();
    }

    /// <summary>
    /// Asked for when a new run has no learning grid yet, as the screen is bound at the adventure's start. Whoever
    /// answers fills <see cref="GSave.skillLearnData"/>.
    /// </summary>
    public event Action? LearningGridNeeded;

    /// <summary>The page shown, or shown last.</summary>
    public InvScreen Screen { get; private set; } = InvScreen.Skills;

    /// <summary>The hero's sheet at the left of every page; nothing stands there until it is set.</summary>
    public ICharacterPanel? Character
    {
        get;
        set
        {
            Place(view.CharacterPlace, field?.View, value?.View, shown: true);
            field = value;
        }
    }

    /// <summary>The skill rows; until set, their page is empty.</summary>
    public IHeroScreenTab? SkillsTab
    {
        get;
        set
        {
            Place(view.ContentPlace, field?.View, value?.View, shown: false);
            field = value;
        }
    }

    /// <summary>The learning grid; until set, its page is empty.</summary>
    public IHeroScreenTab? LearningTab
    {
        get;
        set
        {
            Place(view.ContentPlace, field?.View, value?.View, shown: false);
            field = value;
        }
    }

    /// <summary>Binds the screen once, as the adventure starts; a new run gets its learning grid here.</summary>
    public void initInvShop()
    {
        view.Active = false;
        if (GSave.skillLearnData.Count > 0)
            return;
        LearningGridNeeded?.Invoke();
        if (GSave.skillLearnData.Count > 0)
            SC.SLDChange = true;
    }

    /// <summary>Shows a page. Only the tabs and the opening reset the filter; an action keeps it.</summary>
    /// <param name="changeFilter">False resets the filter to all items; true keeps the filter as it is.</param>
    public void ChangeScreen(InvScreen screen, bool changeFilter)
    {
        Screen = screen;
        if (!changeFilter)
            (Filter, view.Items.Scroll.Offset) = (null, Vector2.Zero);
        view.SelectTab(screen);
        ShowTab(SkillsTab, screen == InvScreen.Skills);
        ShowTab(LearningTab, screen == InvScreen.Learning);
        if (screen == InvScreen.Skills)
            view.SkillsMark.Active = false;
        if (screen == InvScreen.Learning)
            view.LearningMark.Active = false;
        if (screen.ShowsItems)
            ShowItems();
        Character?.ChangeCharacterPanel(CharacterRefresh.Total);
        updateTimer = 0;
    }

    /// <summary>
    /// Keeps the character panel in step with regeneration and buffs. The screen stops the game, so the timer runs on
    /// real time.
    /// </summary>
    protected override void OnUpdate()
    {
        updateTimer += Time.UnscaledDelta;
        if (updateTimer <= RefreshSeconds)
            return;
        updateTimer = 0;
        Character?.ChangeCharacterPanel(CharacterRefresh.Update);
    }

    static void ShowTab(IHeroScreenTab? tab, bool shown)
    {
        if (tab is null)
            return;
        tab.View.Active = shown;
        if (shown)
            tab.Fill();
    }

    /// <summary>Puts a part's view into its place, instead of the one that stood there before.</summary>
    static void Place(Node place, Node? old, Node? part, bool shown)
    {
        old?.Destroy();
        if (part is not null)
            place.AddChild(part).Docked(Side.TopLeft).Active = shown;
    }
}
