/*
 * Opens and closes the secret keys' panel and passes its taps to one KeyScr, which is created on
 * first use and kept.
 */
namespace Skarnwardens.Menu;

// The secret keys' panel.
sealed partial class MainMenu
{
    KeyScr? keyScr;

    KeyScr Keys => keyScr ??= new KeyScr(obj.Keys);

    void WireKeys()
    {
        var panel = obj.Keys;
        On(obj.Front.Keys, () => OpenKeyPanel(true));
        On(panel.Close, () => OpenKeyPanel(false));
        On(panel.PreviousPage, () => Keys.ChangePage(-1));
        On(panel.NextPage, () => Keys.ChangePage(1));
        // Naming the method reads Keys at once, so the KeyScr is created during wiring and
        // obj.Keys must exist by then.
        On(panel.Check, Keys.CheackResult);
        for (var i = 0; i < KeysView.RowsPerPage; i++)
        {
            // A copy for each pass: the handlers would otherwise share i and see its final value.
            var row = i;
            On(panel.Rows[row], () => Keys.ChangeNumKey(row));
        }
        for (var i = 0; i < KeysView.SymbolsPerKey; i++)
        {
            var input = i;
            On(panel.Inputs[input], () => Keys.ClickBut(input));
        }
    }

    void OpenKeyPanel(bool show)
    {
        ShowWindow(obj.Keys, show, MenuState.Key);
        if (show)
            Keys.ReloadData(0);
    }
}
