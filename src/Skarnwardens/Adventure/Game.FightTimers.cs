namespace Skarnwardens.Adventure;

// The clocks of a fight: its length, the damage of each second, and the automatic taps.
sealed partial class Game
{
    const float DpsSampleSeconds = 1;
    const float AutoClickSeconds = 0.06f;

    double lastFightSec;
    double autoClickTimer;

    /// <summary>Folds the fight that has just ended into the running mean.</summary>
    public void RecordFightDuration()
    {
        GSave.statisticData.fightDuration = (GSave.statisticData.fightDuration + fightTimer) * 0.5f;
        fightTimer = 0;
    }

    void UpdateFightTimers()
    {
        if (!fightStart)
        {
            if (fightTimer > 0)
                RecordFightDuration();
            return;
        }
        fightTimer += Time.Delta;
        var now = Time.SinceSceneLoad;
        if (now > lastFightSec + DpsSampleSeconds)
        {
            lastFightSec = now;
            fightScr.CalculateDps();
        }
        if (GSave.autoClickUsed == 1 && now > autoClickTimer + AutoClickSeconds)
        {
            autoClickTimer = now;
            fightScr.playerClickDamage();
        }
    }
}
