namespace Skarnwardens.Towns;

/// <summary>The pages of the hero screen. On the road it offers the first three, in a town the last two.</summary>
enum InvScreen
{
    /// <summary>Asks to close the hero screen.</summary>
    Closed = -1,

    Inventory,
    Skills,
    Learning,

    /// <summary>The inventory in a town, where items are sold.</summary>
    Selling,

    Shop,
}

/// <summary>What each page of the hero screen shows.</summary>
static class InvScreens
{
    extension(InvScreen screen)
    {
        /// <summary>The pages that show the item grid and the equipment.</summary>
        public bool ShowsItems => screen is InvScreen.Inventory or InvScreen.Selling or InvScreen.Shop;

        /// <summary>The pages that show the inventory, and so hold it to its limit.</summary>
        public bool ShowsInventory => screen is InvScreen.Inventory or InvScreen.Selling;

        public bool InTown => screen >= InvScreen.Selling;
    }
}
