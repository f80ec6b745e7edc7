using Skarnwardens.Adventure;
using Skarnwardens.Towns;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>
/// Goes to the healer when hurt or cursed, and to the forge when a worn piece can be raised, once each at a stop.
/// </summary>
sealed class TownVisit : ISituation
{
    /// <summary>Below this share of the most health, the hero is worth healing.</summary>
    const float HurtShare = 0.75f;

    (float Stop, LocationButton Button)? lastVisit;

    public Urgency Urgency => Urgency.Stop;

    public bool Handle(Playthrough run)
    {
        var (buttons, stop) = (run.View.locationButtons, GSave.statisticData.locationsVisited);
        foreach (var button in (ReadOnlySpan<LocationButton>)[LocationButton.Healer, LocationButton.Forge])
        {
            if (!buttons.Offered.Contains(button) || lastVisit is var (was, done) && was == stop && done >= button)
                continue;
            var wanted = button == LocationButton.Healer ? NeedsHealer(run.Game) : CanForge();
            if (!wanted || !run.TryTap(buttons[button]))
                continue;
            lastVisit = (stop, button);
            return true;
        }
        return false;
    }

    static bool NeedsHealer(Game game) =>
        game.pSpriteScr.hp < game.pSpriteScr.maxHp * HurtShare
        || Enum.GetValues<MainStat>().Any(stat => GSave.buffsData.statDown[stat] > 0);

    static bool CanForge() => GSave.persesEquip.Take(ItemTypes.GearCount).Any(item =>
        !item.IsEmpty && item.quality < ItemQuality.Gold && GSave.persData.gold >= BlackSmithScr.ForgeCost(item));
}
