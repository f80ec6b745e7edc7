/*
 * Shows the title as it starts, and after its Quit is tapped.
 */
using Skarnwardens.Menu;

namespace Skarnwardens.Tools.Gallery;

sealed class TitleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("title", _ => { }),
        new("title-quit", stage => stage.Tap(stage.Find<TitleView>().Quit)),
    ];
}
