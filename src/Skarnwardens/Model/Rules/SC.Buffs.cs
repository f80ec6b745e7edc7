namespace Skarnwardens.Model;

static partial class SC
{
    const float StatEffectSeconds = 300;
    const float StatEffectPercent = 50;
    const float EffectTimeTraitPercent = 20;

    /// <summary>Starts an effect or lengthens it. The hero's skill and trait scale the time.</summary>
    public static void AddBuff(BuffId id, float seconds, float strength)
    {
        var skills = GSave.pasiveSkillParam;
        var (share, traitPercent) = id.IsCurse
            ? (skills.negativeBuffTime, -EffectTimeTraitPercent)
            : (skills.positiveBuffTime, EffectTimeTraitPercent);
        ExtendBuff(id, (share / 100 * seconds).WithTrait(HeroTrait.EffectTime, traitPercent), strength);
        if (id < BuffId.StrengthUp)
            return;

        adventure?.QueueBanner(BannerText.BlessingOrCurse(id));
        adventure?.RecomputeMaxHp();
        if (id.IsCurse)
            GSave.statisticData.debuffsReceived++;
        else
            GSave.statisticData.buffsReceived++;
    }

    /// <summary>A blessing or a curse; all of them have the same time and strength.</summary>
    public static void AddStatEffect(BuffId id) => AddBuff(id, StatEffectSeconds, StatEffectPercent);

    public static void AddRandomBlessing() => AddRandomStatEffect(BuffId.StrengthUp, BuffId.LuckUp);

    public static void AddRandomCurse() => AddRandomStatEffect(BuffId.StrengthDown, BuffId.LuckDown);

    /// <summary>Adds exactly this time to an effect, unannounced. The new strength replaces the old.</summary>
    public static void ExtendBuff(BuffId id, float seconds, float strength)
    {
        var running = false;
        foreach (var row in GSave.persBuffs)
        {
            if (row.id != id)
                continue;
            row.secondsLeft += seconds;
            running = true;
        }
        if (!running)
            GSave.persBuffs.Add(new BuffRow { id = id, secondsLeft = seconds });

        GSave.buffsData[id] = strength;
        buffDChange = PBChange = true;
    }

    static void AddRandomStatEffect(BuffId first, BuffId last) =>
        AddStatEffect((BuffId)Rng.Range((int)first, (int)last + 1));
}
