using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

sealed partial class Game
{
    public deathScreen dScreen => field ??= new deathScreen(this);

    /// <summary>The hero is dead or the end screen is open: from here on there is no roll and no run save.</summary>
    public bool RunIsOver => pSpriteScr.hp <= 0 || dScreen.startShow;
}
