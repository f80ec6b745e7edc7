using System.Drawing;
using Skarnwardens.Menu;
using Skarnwardens.Platform;
using Skarnwardens.Platform.Scenes;

namespace Skarnwardens.Desktop.Tests.Driver;

/// <summary>Where the menu's buttons lie in design units, as a game without a window lays them out.</summary>
sealed record MenuMap(Point Accept, Point Exit, Point ConfirmExit)
{
    const float SettleSeconds = 0.3f;

    public static MenuMap Survey()
    {
        using var host = new Host(new SkarnwardensGame(), new HostSettings());
        host.Step(SettleSeconds);
        var menu = host.Scenes.Find<MenuView>()!;
        var (accept, exit) = (Place(menu.Consent.Accept), Place(menu.Front.Exit));
        host.Input.Back();
        return new MenuMap(accept, exit, Place(menu.Question.Yes));

        Point Place(Node control)
        {
            host.Step(SettleSeconds);
            return RunningGame.DesignPlace(host, control);
        }
    }
}
