namespace Skarnwardens.Towns;

/// <summary>
/// The hero screen: the character panel at the left, and beside it the page of the chosen tab. On the road the tabs
/// are the inventory, the skills and the learning grid; in a town, the inventory for selling and the shop.
/// </summary>
sealed class HeroScreenView : GameWindow
{
    const float TabWidth = 136;
    const float Top = 20;
    const float Bottom = 20;
    const float Spacing = Theme.Gap;

    // The pages before the town's are the road's.
    const int RoadPages = (int)InvScreen.Selling, TownPages = InvScreen.Shop - InvScreen.Selling + 1;

    /// <summary>Inventory, skills and learning.</summary>
    public readonly Tabs RoadTabs = new(RoadPages, TabWidth);

    /// <summary>Inventory and shop.</summary>
    public readonly Tabs TownTabs = new(TownPages, TabWidth);

    /// <summary>Where the character panel goes.</summary>
    public readonly Node CharacterPlace = new Node { Size = HeroScreenLayout.CharacterPanel };

    /// <summary>Where the page of a tab goes: the items, or the view of another tab.</summary>
    public readonly Node ContentPlace = new Node { Size = HeroScreenLayout.Content };

    public readonly ItemsPanelView Items = new();

    /// <summary>On the skills tab once a skill has been learned by use; on the learning tab once points are won.</summary>
    public readonly Badge SkillsMark, LearningMark;

    public HeroScreenView() : base(HeroScreenLayout.Screen.X, HeroScreenLayout.Screen.Y)
    {
        var sides = (HeroScreenLayout.Screen.X - HeroScreenLayout.CharacterPanel.X - HeroScreenLayout.Content.X - Spacing) / 2;
        var panelsTop = HeroScreenLayout.Screen.Y - Bottom - HeroScreenLayout.Content.Y;
        (TabOf(InvScreen.Inventory).Text, TabOf(InvScreen.Skills).Text, TabOf(InvScreen.Learning).Text) =
            (GameText.InventoryTab, GameText.SkillsTab, GameText.LearningTab);
        (TabOf(InvScreen.Selling).Text, TabOf(InvScreen.Shop).Text) = (GameText.InventoryTab, GameText.ShopTab);
        ContentPlace.Add(Items.Filling());
        (SkillsMark, LearningMark) = (Badge.On(TabOf(InvScreen.Skills)), Badge.On(TabOf(InvScreen.Learning)));
        var contentLeft = sides + HeroScreenLayout.CharacterPanel.X + Spacing;
        Frame.Add(
            CharacterPlace.Docked(Side.TopLeft, sides, panelsTop),
            ContentPlace.Docked(Side.TopLeft, contentLeft, panelsTop),
            RoadTabs.Docked(Side.TopLeft, contentLeft + Theme.WideGap, Top),
            TownTabs.Docked(Side.TopLeft, contentLeft + Theme.WideGap, Top));
    }

    /// <summary>Selects the tab of a page and shows the bar that it belongs to.</summary>
    public void SelectTab(InvScreen screen)
    {
        (RoadTabs.Active, TownTabs.Active) = (!screen.InTown, screen.InTown);
        if (screen.InTown)
            TownTabs.Selected = screen - InvScreen.Selling;
        else
            RoadTabs.Selected = (int)screen;
        Items.Active = screen.ShowsItems;
    }

    public TextButton TabOf(InvScreen screen) =>
        screen.InTown ? TownTabs[screen - InvScreen.Selling] : RoadTabs[(int)screen];
}
