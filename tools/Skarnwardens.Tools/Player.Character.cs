using Skarnwardens.Adventure;
using Skarnwardens.Towns;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>
    /// Shows the hero's sheet where the hero screen holds it, at the screen's left over a dimmed road, with the game
    /// standing still as it does there.
    /// </summary>
    public CharacterPanelView ShowCharacterPanel()
    {
        var info = Game.characterInfo;
        var screen = new Node { Size = HeroScreenLayout.Screen }.With(info.View.Docked(Side.Left, Theme.Gap));
        Game.obj.windows.AddChild(new Node().With(new Veil(Theme.Dim), screen));
        Game.curPlayerPos = WindowState.Inventory;
        Time.Scale = 0;
        info.ChangeCharacterPanel(CharacterRefresh.Total);
        stage.Settle();
        return info.Panel;
    }
}
