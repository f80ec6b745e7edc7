using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Sits down to cards once in every town, and duels a captain while the hero could bear losing.</summary>
sealed class CardStop : ISituation
{
    /// <summary>A lost duel costs a fifth of the most health; below twice that, the hero does not risk it.</summary>
    const float HealthyShare = 0.4f;

    float lastStop = -1;

    public Urgency Urgency => Urgency.Chore;

    public bool Handle(Playthrough run)
    {
        var (buttons, stop) = (run.View.locationButtons, GSave.statisticData.locationsVisited);
        if (stop == lastStop)
            return false;
        var hero = run.Game.pSpriteScr;
        var button = buttons.Offered.Contains(LocationButton.PlayCaptain)
            ? hero.hp >= hero.maxHp * HealthyShare ? LocationButton.PlayCaptain : (LocationButton?)null
            : LocationButton.PlayCards;
        if (button is not { } chosen || !buttons.Offered.Contains(chosen) || !run.TryTap(buttons[chosen]))
            return false;
        lastStop = stop;
        return true;
    }
}
