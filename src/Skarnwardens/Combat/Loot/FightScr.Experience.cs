/*
 * Turns the worth of a fight into experience for the hero and both pets, and lifts a fresh run to
 * its start level. RaiseLevel holds what every level brings, points and stats; LevelUp wraps it
 * with the new threshold, the healing and the banner. The hero learns before the pets, so a pet is
 * measured against the level just reached.
 */
namespace Skarnwardens.Combat;

sealed partial class FightScr
{
    const int ExpPerPoint = 5;
    const float ExpTraitPercent = 20;
    const int ExpPerLevel = 100;
    const int ExpOfLevelZero = 50;
    const int MostExpNeeded = 1000;
    const int HeroExpPerPetExp = 10;
    const int FirstLevelWithoutPoints = 98;
    const int LevelsPerMilestone = 5;
    const int MilestonePoints = 3;
    const int StartLevelsPerRank = 4;
    const int StartLevelsPerChoice = 3;

    static readonly (HeroTrait Trait, MainStat Stat)[] GrowingStats =
    [
        (HeroTrait.StrengthPerLevel, MainStat.Strength),
        (HeroTrait.EndurancePerLevel, MainStat.Endurance),
        (HeroTrait.LuckPerLevel, MainStat.Luck),
    ];

    /// <summary>Teaches the hero and the pets. One fight raises one level at most; what is over waits.</summary>
    public void GainExp(bool lepRun)
    {
        // An easy fight is worth 10 * 5 = 50 before the trait; an escaped leprechaun gives 0.
        var exp = (CellReward.Of(game.FightCell, lepRun).Exp * ExpPerPoint)
            .WithTraitTruncated(HeroTrait.Experience, ExpTraitPercent);
        GSave.persData.exp += exp;
        if (GSave.persData.exp >= GSave.persData.expNeeded)
            LevelUp();
        game.hpPanel.ChangeExpLine();
        if (TeachPet(ItemType.Pet, exp))
            game.petScr?.createPetData();
        if (TeachPet(ItemType.FlyingPet, exp))
            game.flyPetScr?.createPetData();
    }

    /// <summary>Raises a fresh run to its start level. Only the last level is celebrated.</summary>
    public void GainExpForTournament()
    {
        var levels = GSave.levelData.gameType switch
        {
            GameMode.Cave or GameMode.Tournament => (GSave.globalData.rank + 1) * StartLevelsPerRank,
            GameMode.Treasure or GameMode.Survival => GD.startLevelsSurvival[GSave.globalData.rank],
            _ => GD.selectedStartLevel * StartLevelsPerChoice,
        };
        if (levels <= 0)
            return;
        // Starts at 1 to leave one level for GainExp: of 12 levels, 11 are raised here without
        // healing or banner.
        for (var i = 1; i < levels; i++)
            RaiseLevel();
        // A full threshold on top makes sure that GainExp reaches the last level.
        GSave.persData.exp += GSave.persData.expNeeded;
        GainExp(lepRun: false);
    }

    static int ExpToLeave(int level) => ExpPerLevel * level + ExpOfLevelZero;

    void LevelUp()
    {
        var hero = GSave.persData;
        // The old threshold is paid before the new one replaces it.
        hero.exp -= hero.expNeeded;
        RaiseLevel();
        // Level 9 needs 950; from level 10 on the cap of 1000 holds.
        hero.expNeeded = Math.Min(ExpToLeave(hero.level), MostExpNeeded);
        game.pSpriteScr.ChangeMaxHP();
        game.QueueBanner(BannerText.NewLevel);
        // Comes after the new maximum is set, so that the healing fills it.
        game.pSpriteScr.takeDamage(game.pSpriteScr.maxHp.Truncate());
        game.skillPanelScr.createMagicEffect(MagicEffectNum.LevelUp, game.pSpriteScr.Position);
        if (GSave.globalData.inventoryHint != HintState.None)
            return;
        GSave.globalData.inventoryHint = HintState.Pending;
        game.obj.levelUpHint.Active = true;
    }

    void RaiseLevel()
    {
        var hero = GSave.persData;
        if (++hero.level < FirstLevelWithoutPoints)
        {
            // Level 5 brings 4 points, level 6 brings 1.
            hero.skillPoints += hero.level % LevelsPerMilestone == 0 ? 1 + MilestonePoints : 1;
            game.ShowLearnTabMark();
        }
        foreach (var (trait, stat) in GrowingStats)
        {
            if (trait.Sign > 0)
                hero.mainStats[stat] += 1;
        }
    }

    /// <returns>Whether the pet has gained a level. It learns only while it is behind the hero.</returns>
    bool TeachPet(ItemType slot, int heroExp)
    {
        var pet = GSave.persesEquip[slot];
        if (pet.IsEmpty || pet.petLevel >= GSave.persData.level)
            return false;
        SC.PSEChange = true;
        // Whole division: 59 experience teaches a pet 5.
        pet.petExp += heroExp / HeroExpPerPetExp;
        if (pet.petExp < ExpToLeave(pet.petLevel))
            return false;
        // Unlike the hero, a pet loses what is over.
        pet.petExp = 0;
        pet.SetPetLevel(pet.petLevel + 1);
        game.QueueBanner(BannerText.NewPetLevel);
        return true;
    }
}
