using Skarnwardens.Towns;

namespace Skarnwardens.Adventure;

// The hero's sheet, which the hero screen shows at its left.
sealed partial class Game
{
    /// <summary>Made when first asked for, by the hero screen that holds it.</summary>
    public CharacterInfo characterInfo => field ??= new CharacterInfo(this, obj.statisticsWindow, obj.paramHelpWindow);

    partial void WireCharacterPanel() => invShop.Character = characterInfo;
}
