using Skarnwardens.Services;

namespace Skarnwardens.Menu;

// The collection of all runs, and the information on one of its entries.
sealed partial class MainMenu
{
    CollectionFilter collectionFilter;
    int collectionPage;
    IReadOnlyList<CollectionEntry> shownEntries = [];

    /// <summary>The unlocked achievements were reported again to the signed-in profile, once in this menu.</summary>
    bool firstCheackDost;

    void WireCollection()
    {
        var window = obj.Collection;
        On(obj.Front.Collection, () => ShowTrophy(true));
        On(window.Close, () => ShowTrophy(false));
        window.Filters.Chosen += filter => ChangeFilter((CollectionFilter)filter);
        On(window.Previous, () => ChangeScreen(collectionPage - 1, collectionFilter));
        On(window.Next, () => ChangeScreen(collectionPage + 1, collectionFilter));
        foreach (var (place, cell) in window.Cells.Index())
            On(cell, () => ShowInfo(shownEntries[collectionPage * Collection.PageSize + place]));
        On(obj.CollectionInfo.Close, () => HideShowTrophyInfo(false));
    }

    /// <summary>Every opening starts again at the first page of the achievements.</summary>
    void ShowTrophy(bool show)
    {
        ChangeScreen(0, CollectionFilter.Achievements);
        if (GPS.CheckStatus() && !firstCheackDost)
            CheackDost();
        ShowWindow(obj.Collection, show, MenuState.Trophy);
    }

    // A profile that missed an unlock while it was signed out learns of it here.
    void CheackDost()
    {
        firstCheackDost = true;
        foreach (var id in Enum.GetValues<AchievementId>().Where(id => GSave.globalAchi[id] == 1))
            GPS.AddAchi(id);
    }

    void ChangeFilter(CollectionFilter filter)
    {
        Click();
        ChangeScreen(0, filter);
    }

    void ChangeScreen(int page, CollectionFilter filter)
    {
        var window = obj.Collection;
        (collectionFilter, shownEntries) = (filter, Collection.Of(filter));
        var pages = Collection.Pages(shownEntries.Count);
        collectionPage = Math.Clamp(page, 0, pages - 1);

        window.Title = FilterName(filter);
        window.Filters.Selected = (int)filter;
        foreach (var shelf in Enum.GetValues<CollectionFilter>())
            window[shelf].Text = FilterName(shelf);
        foreach (var (place, cell) in window.Cells.Index())
            Fill(cell, collectionPage * Collection.PageSize + place);

        window.Counter.Text = $"{shownEntries.Count(entry => entry.Found)}/{shownEntries.Count}";
        window.Page.Text = $"{collectionPage + 1}/{pages}";
        window.Previous.Enabled = collectionPage > 0;
        window.Next.Enabled = collectionPage < pages - 1;
        window.Services.Tint = GPS.CheckStatus() ? Color.White : SignedOutTint;
    }

    static readonly Color SignedOutTint = new(1, 0, 0);

    // A place past the shelf's end stays as an empty hollow, so that the last page keeps its shape.
    void Fill(ItemCell cell, int index)
    {
        cell.Clear();
        if (index >= shownEntries.Count)
        {
            cell.Enabled = false;
            return;
        }

        var entry = shownEntries[index];
        cell.Enabled = entry.HasInformation;
        (cell.Quality, cell.Picture) = entry.Found ? (FoundQuality, entry.Picture) : ((int?)null, Icons.Lock);
    }

    // Gear and pets are gathered only at their finest, so every found cell wears the finest frame.
    const int FoundQuality = 4;

    static string FilterName(CollectionFilter filter) => filter switch
    {
        CollectionFilter.Achievements => GameText.AchievementCollection,
        CollectionFilter.Equipment => GameText.EquipmentCollection,
        CollectionFilter.Pets => GameText.PetCollection,
        _ => GameText.TrophyCollection,
    };

    void ShowInfo(CollectionEntry entry)
    {
        var window = obj.CollectionInfo;
        (window.Picture.Picture, window.Heading.Text, window.Description.Text) =
            (entry.Picture, entry.Name, entry.Description);
        window.Story.Active = entry.Description != "";
        HideShowTrophyInfo(true);
    }

    void HideShowTrophyInfo(bool show) =>
        ShowWindow(obj.CollectionInfo, show, MenuState.TrophyInfo, beneath: MenuState.Trophy);
}
