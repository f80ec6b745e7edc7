namespace Skarnwardens.Adventure;

// What works on the hero over time: regeneration, buffs and curses.
sealed partial class Game
{
    const float RegenSeconds = 1;

    float regenTimer;

    /// <summary>It counts frames rather than game time, so the hero also recovers under an open window.</summary>
    void Regenerate()
    {
        if (regenTimer > 0)
        {
            regenTimer -= FrameClock.FixedDelta;
        }
        else if (pSpriteScr.hp > 0 && pSpriteScr.hp < pSpriteScr.maxHp)
        {
            pSpriteScr.takeDamage(BD.Regeneration(pSpriteScr.maxHp));
            regenTimer = RegenSeconds;
        }
    }

    void UpdateBuffs()
    {
        var buffs = GSave.persBuffs;
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            var buff = buffs[i];
            buff.secondsLeft -= Time.Delta;
            SC.PBChange = true;
            if (buff.secondsLeft > 0)
                continue;
            buffs.RemoveAt(i);
            GSave.buffsData[buff.id] = 0;
            SC.buffDChange = true;
            if (buff.id >= BuffId.StrengthUp)
                RecomputeMaxHp();
        }
        obj.buffBar.Show(buffs);
    }
}
