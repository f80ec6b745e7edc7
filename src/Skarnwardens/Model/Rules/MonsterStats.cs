/*
 * Works out a monster's health, armour and power range from an Encounter alone, holding no state.
 * Of first takes the cell's multipliers from ScalingOf, then builds health and armour, then power.
 * Both health and power average a table value, grown by level, with one sized to the player.
 * HealthFactor and PotionFactor apply only where the scaling asks for them.
 */
namespace Skarnwardens.Model;

/// <summary>What a monster enters its fight with.</summary>
readonly record struct MonsterStats(float MaxHp, float Armour, int PowerMin, int PowerMax)
{
    const float LeastHp = 150, HpShare = 0.8f;
    const float BasePowerFactor = 0.5f, PowerPerLevel = 0.3f;
    const float BaseHealthFactor = 0.7f, HealthPercentPerHeroLevel = 20;
    const float HpPerArmour = 4;
    const float RematchHpPercent = 20, RematchPowerPercent = 30;

    /// <summary>The hero's health is sized for this many hits.</summary>
    const float damageOnSec = 150;

    /// <summary>The player's damage can add a third to the health, and no more.</summary>
    const float HpPerPacedBonus = 3;

    // Each potion makes monsters stronger, up to a limit, and more so once the hero has come some way.
    const float PerPotion = 0.2f;
    const int FewPotions = 5, ManyPotions = 10;
    const float PotionPowerTravel = 50, PotionHealthTravel = 100;

    const float CavePower = 1.5f;
    const float TournamentHealth = 2.5f, TournamentHealthPerLevel = 0.02f, TournamentHealthPerLead = 0.15f;
    const float TournamentPower = 2, TournamentPowerPerLead = 0.08f;

    /// <summary>The mean of what the tables give and what suits this player. It reads and rolls nothing else.</summary>
    public static MonsterStats Of(Encounter encounter)
    {
        var scaling = ScalingOf(encounter);
        var eased = scaling.EasesRematch && encounter.IsRematch;
        // The floor comes before easing and scaling, so an eased rematch can start from 120.
        var hp = MathF.Max(LeastHp, (encounter.Level + 1) * encounter.BaseHp * HpShare);
        var paced = encounter.PacedHp;
        if (eased)
            (hp, paced) = (hp.AddPercent(-RematchHpPercent), paced.AddPercent(-RematchHpPercent));

        hp *= (scaling.GrowsWithHero ? HealthFactor(encounter) : 1) * scaling.Health;
        // Armour is taken before the correction, so Correction changes health but not armour.
        var armour = scaling.LeastMagicChance is null ? 0 : MathF.Round(hp / HpPerArmour);
        hp = hp.AddPercent(encounter.Correction);
        // Paced health skips HealthFactor, and a negative one counts as 0. With hp 300, paced 0
        // gives 150, while paced 700 gives 500, which the cap lowers to 400.
        var blend = (hp + MathF.Max(paced * scaling.Health, 0)) * 0.5f;
        var most = hp + hp / HpPerPacedBonus;

        var factor = scaling.Power * (scaling.MindsPotions ? PotionFactor(encounter) : 1);
        var min = ScalePower(encounter.BasePower.Min, encounter, eased, factor);
        var max = ScalePower(encounter.BasePower.Max, encounter, eased, factor);
        var hit = encounter.HeroMaxHp / damageOnSec * factor;
        // Integer division: min 10 and max 15 give a spread of 2. With a hit of 20, the final
        // range is 14 to 18.
        var spread = (max - min) / 2;
        var low = hit - spread <= 0 ? 1 : hit - spread;

        return new MonsterStats(
            MathF.Round(most < MathF.Round(blend) ? most : blend),
            armour,
            ((low + min) * 0.5f).Truncate(),
            ((hit + spread + max) * 0.5f).Truncate());
    }

    static CellScaling ScalingOf(Encounter encounter)
    {
        var scaling = CellScaling.Of(encounter.Cell);
        var lead = Math.Max(0, encounter.Level - encounter.HeroLevel);
        // The matched cases replace the cell's own multipliers instead of multiplying them. A
        // tournament boss of level 30 against a hero of level 20 gets health 4.6 and power 2.8.
        return (encounter.Mode, encounter.Cell) switch
        {
            (GameMode.Cave, CellType.Castle) => scaling with { Power = CavePower },
            (GameMode.Tournament, CellType.Boss) => scaling with
            {
                Health = encounter.Level * TournamentHealthPerLevel + TournamentHealth + lead * TournamentHealthPerLead,
                Power = lead * TournamentPowerPerLead + TournamentPower,
            },
            _ => scaling,
        };
    }

    /// <summary>
    /// Each hero level adds 0.2, so level 50 gives 10.7, plus at most 1 from potions.
    /// </summary>
    static float HealthFactor(Encounter encounter) =>
        encounter.HeroLevel / 100f * HealthPercentPerHeroLevel + BaseHealthFactor
        + (encounter.Travel > PotionHealthTravel ? Math.Min(FewPotions, encounter.Potions) * PerPotion : 0);

    static float PotionFactor(Encounter encounter) =>
        encounter.Travel > PotionPowerTravel ? 1 + Math.Min(ManyPotions, encounter.Potions) * PerPotion : 1;

    /// <summary>
    /// Truncates after each step, so the order matters. Level 10, base 5: 17.5 rises to 18, easing
    /// leaves 13, factor 1.5 gives 19, and three potions give 30.
    /// </summary>
    static int ScalePower(int basePower, Encounter encounter, bool eased, float factor)
    {
        var power = MathF.Ceiling((encounter.Level * PowerPerLevel + BasePowerFactor) * basePower).Truncate();
        if (eased)
            power -= (power * RematchPowerPercent / 100).Truncate();
        power = (power * factor).Truncate();
        // This potion bonus ignores travel and comes on top of PotionFactor, doubling power at
        // five potions.
        return (power * ((float)Math.Min(FewPotions, encounter.Potions) / FewPotions + 1)).Truncate();
    }
}
