/*
 * Names the route puzzle's texts by number, from its title to the question on leaving.
 */
namespace Skarnwardens.Texts;

// The route puzzle by the roadside.
static partial class GameText
{
    public static string RouteTitle => At(402);
    public static string RouteHint => At(403);
    /// <summary>
    /// The run skips 404 here and 413 further on, so the numbers must not be closed up.
    /// </summary>
    public static string RouteFound => At(405);
    public static string RouteStay => At(406);
    public static string RouteFinish => At(407);
    public static string RouteSearchOffer => At(408);
    public static string RouteCacheTitle => At(409);
    public static string RouteGoldFound => At(410);
    public static string RoutePotionFound => At(411);
    public static string RouteExitFound => At(412);
    public static string RouteExitTitle => At(414);
    public static string RouteResultTitle => At(415);
    public static string RouteItemFound => At(416);
    /// <summary>
    /// The question and its button are at 470 and 471, far from the rest.
    /// </summary>
    public static string RouteLeaveQuestion => At(470);
    public static string RouteLeave => At(471);
}
