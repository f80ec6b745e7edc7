namespace Skarnwardens.Menu;

// The history of the wardens. It keeps no state: each opening starts at the first page, and its end leads back to
// the first screen with all its buttons.
sealed partial class MainMenu
{
    /// <summary>The pictures beside each page, in the order of the story.</summary>
    static readonly int[][] HistoryPictures = [[0, 1], [2], [3, 4], [5], [6]];

    int historyPage;

    void WireHistory()
    {
        var window = obj.History;
        On(window.Next, () => ShowHistoryPage(historyPage + 1));
        foreach (var (picture, thumb) in window.Thumbs.Index())
            On(thumb, () => ShowPicture(picture));
        On(window.Enlarged, HidePicture);
    }

    /// <summary>A page past the last closes the history.</summary>
    void ShowHistoryPage(int page)
    {
        var window = obj.History;
        window.Enlarged.Active = false;
        historyPage = page;
        if (page >= GameText.HistoryPages)
        {
            window.Active = false;
            HideShowMainButs(true);
            return;
        }

        HideShowMainButs(false);
        window.Title = GameText.HistoryTitle;
        window.Body.Text = GameText.HistoryPage(page);
        window.PageNumber.Text = $"{page + 1}/{GameText.HistoryPages}";
        window.Next.Text = page < GameText.HistoryPages - 1 ? GameText.HistoryNext : GameText.HistoryEnd;
        window.ShowPictures(HistoryPictures[page]);
        window.Active = true;
    }

    void ShowPicture(int picture)
    {
        obj.History.EnlargedPicture.Picture = Art.Picture(HistoryView.Art(picture));
        obj.History.Enlarged.Active = true;
    }

    void HidePicture() => obj.History.Enlarged.Active = false;
}
