/*
 * Turns taps on the secret keys' window into a choice of page, key and symbols, and checks the
 * entry against the key. ReloadData redraws the panel from the stored key states and clears the
 * entry, so a change of page or key goes through it, and so does a key just solved. ClickBut
 * changes one symbol; CheackResult compares them all, then marks, pays and saves.
 */
namespace Skarnwardens.Menu;

/// <summary>Drives the secret keys' panel: which page and key are chosen, and the symbols entered for it.</summary>
sealed class KeyScr(KeysView view)
{
    const int LastSymbol = 5;

    readonly int[] curPics = new int[KeysView.SymbolsPerKey];
    int page;

    // The chosen key, and its row on the page.
    int item, curElNum;

    /// <summary>
    /// A whole division: 15 prizes at 5 rows make 3 pages. The count has to stay a multiple of
    /// RowsPerPage, or the keys left over would get no page.
    /// </summary>
    static int Pages => SecretKeyReward.Count / KeysView.RowsPerPage;

    /// <summary>
    /// Takes a row of the current page, not a key's number: row 3 while page is 2 gives key 3 + 5 *
    /// 2 = 13, which the list shows as 14.
    /// </summary>
    public void ReloadData(int num)
    {
        view.Title = MenuText.KeyTitle;
        view.Message.Active = false;
        (item, curElNum) = (num + KeysView.RowsPerPage * page, num);
        for (var row = 0; row < KeysView.RowsPerPage; row++)
            Fill(view.Rows[row], row + KeysView.RowsPerPage * page, row == num);

        view.Description.Text = MenuText.KeyIntro;
        var state = GSave.keysData[item];
        view.Reward.Text = state switch
        {
            KeyState.NotFound => MenuText.KeyNotFound,
            KeyState.Found => MenuText.KeyFound,
            _ => MenuText.KeySolved + "\n" + SecretKeyReward.Line(item),
        };

        view.InputRow.Active = state != KeyState.Solved;
        Array.Clear(curPics);
        foreach (var symbol in view.InputSymbols)
            symbol.Picture = Art.Picture("menu/keys#empty");
        (view.Check.Active, view.Check.Text) = (false, MenuText.CheckKey);
        view.PageLabel.Text = $"{page + 1}/{Pages}";
    }

    static void Fill(KeyRow row, int key, bool selected)
    {
        row.Selected = selected;
        row.Number.Text = $"{key + 1}.";
        var state = GSave.keysData[key];
        for (var i = 0; i < KeysView.SymbolsPerKey; i++)
        {
            row.Slots[i].Picture = state == KeyState.NotFound
                ? Art.Picture("menu/keys#empty")
                : KeySymbols.Of(GD.bonusKey[key][i]);
        }
        (row.Found.Active, row.Solved.Active) = (state == KeyState.Found, state == KeyState.Solved);

        // A solved key that reached the store without its mark still counts.
        if (state == KeyState.Solved && GSave.globalData.keySolved == 0)
            GSave.globalData.keySolved = 1;
    }

    public void ChangeNumKey(int n) => ReloadData(n);

    public void ChangePage(int p)
    {
        // Adding Pages keeps a step back from the first page out of the negative: (0 - 1 + 3) % 3
        // = 2, the last page.
        page = (page + p + Pages) % Pages;
        ReloadData(0);
    }

    public void ClickBut(int n)
    {
        // 0 marks a slot not yet entered. Taps run from 1 to 5 and then back to 1, so a touched
        // slot stays filled until ReloadData clears it, and Check appears once no 0 is left.
        curPics[n] = curPics[n] < LastSymbol ? curPics[n] + 1 : 1;
        view.InputSymbols[n].Picture = KeySymbols.Of(curPics[n]);
        if (GSave.keysData[item] != KeyState.Solved)
            view.Check.Active = curPics.All(symbol => symbol != 0);
        view.Message.Active = false;
    }

    public void CheackResult()
    {
        var matches = Enumerable.Range(0, KeysView.SymbolsPerKey).Count(i => curPics[i] == GD.bonusKey[item][i]);
        if (matches == KeysView.SymbolsPerKey && GSave.keysData[item] != KeyState.Solved)
        {
            GSave.keysData[item] = KeyState.Solved;
            GSave.globalData.keySolved = 1;
            SecretKeyReward.Pay(item);

            // Saved at once: a key is solved only once, so a reward lost to a crash could never be had again.
            SC.GOtherCheck = true;
            SC.RequestGlobalSave();
            // ReloadData hides the message, so it has to run before the text is set and shown
            // below.
            ReloadData(curElNum);
            view.Message.Text = MenuText.KeyRight;
        }
        else
        {
            view.Message.Text = MenuText.KeyWrong;
        }
        view.Message.Active = true;
        view.Check.Active = false;
    }
}
