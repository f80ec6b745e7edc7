using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using static Skarnwardens.Towns.CharacterTags;

namespace Skarnwardens.Towns;

/// <summary>
/// Fills the hero's sheet on the hero screen. The damage figures are worked out only by a full redraw, so that the
/// quick refresh during regeneration reprints them next to a fresh health.
/// </summary>
sealed partial class CharacterInfo : ICharacterPanel
{
    /// <summary>What a quick finger keeps up, at the hardest tap.</summary>
    const int TapsPerSecond = 15;

    readonly Game game;
    readonly CharacterPanelView view = new();

    int persDPSMin, persDPSMax;
    int petDPSMin, petDPSMax;
    int flyPetDPSMin, flyPetDPSMax;
    int clickDPSMin, clickDPSMax;

    /// <summary>A pet is on its way out or in, and its power is not yet known.</summary>
    bool petChanged, flyPetChanged;

    public CharacterInfo(Game game, StatisticsView statistics, ParamHelpView paramHelp)
    {
        (this.game, this.statistics, this.paramHelp) = (game, statistics, paramHelp);
        view.Statistics.Clicked += () => ShowStatistic(true);
        view.Help.Clicked += () => ShowParamInfo(true);
        statistics.Close.Clicked += () => ShowStatistic(false);
        paramHelp.Close.Clicked += () => ShowParamInfo(false);
    }

    public Node View => view;

    public CharacterPanelView Panel => view;

    public void ChangeCharacterPanel(CharacterRefresh typeChange)
    {
        if (typeChange == CharacterRefresh.Total)
        {
            // A learned cell, an upgrade or a blessing may have changed the most health; shown first, the sheet would
            // keep the old maximum until the next redraw.
            game.pSpriteScr.ChangeMaxHP();
            ShowProgress();
            ShowStats();
            CalculateDamage();
        }
        ShowCombat();
    }

    void ShowProgress()
    {
        var hero = GSave.persData;
        view.Title.Text = GameText.Characteristics;
        view.Portrait.Picture = HeroFigure.Portrait(GSave.curPersNum);
        Show(view.Level, GameText.LevelLabel, $"{hero.level}");
        Show(view.Experience, GameText.ExperienceLabel, $"{hero.exp}/{hero.expNeeded}");
        var rank = Math.Clamp(GSave.globalData.rank, 0, GD.rankList.Count - 1);
        Show(view.Rank, GameText.RankLabel, ContentText.RankName(rank));
        view.Statistics.Text = GameText.Statistics;
    }

    void ShowStats()
    {
        ShowStat(view.Strength, GameText.StrengthLabel, MainStat.Strength);
        ShowStat(view.Endurance, GameText.EnduranceLabel, MainStat.Endurance);
        ShowStat(view.Luck, GameText.LuckLabel, MainStat.Luck);
        Show(view.SkillPoints, GameText.SkillPointsLabel, $"{GSave.persData.skillPoints}");
        Show(view.Gold, "", SC.GroupedGoldText(GSave.persData.gold));
        view.CombatHeading.Text = GameText.CombatQualities;
    }

    /// <summary>The stat as fights use it, with the part that the worn gear adds beside it.</summary>
    static void ShowStat(CharacterLine line, string label, MainStat stat)
    {
        var gear = GSave.extItemParam[ItemParam.Strength + (int)stat];
        var value = Value($"{SC.CalculateMainParam(stat) + gear}");
        Show(line, label, "");
        line.Value.Text = gear > 0 ? value + Gain($"+{gear}") : value;
    }

    void CalculateDamage()
    {
        persDPSMin = BD.persTotalDamage(RangeEnd.Low);
        persDPSMax = BD.persTotalDamage(RangeEnd.High);

        // Taps may land as soft as they like; the sheet shows only how much they can add.
        clickDPSMin = 0;
        clickDPSMax = TapsPerSecond * BD.clickTotalDamage(RangeEnd.High);

        (petChanged, petDPSMin, petDPSMax) = PetDamage(game.petScr, ItemType.Pet);
        (flyPetChanged, flyPetDPSMin, flyPetDPSMax) = PetDamage(game.flyPetScr, ItemType.FlyingPet);
    }

    static (bool Changing, int Min, int Max) PetDamage(HeroPet? pet, ItemType slot)
    {
        if (pet is null || GSave.persesEquip[slot].IsEmpty)
            return (false, 0, 0);
        if (pet.changePet)
            return (true, 0, 0);
        return (false, BD.petTotalDamage(pet, RangeEnd.Low), BD.petTotalDamage(pet, RangeEnd.High));
    }

    void ShowCombat()
    {
        Show(view.Health, GameText.HealthLabel, $"{GSave.persData.hp}/{GSave.persData.maxHp}");
        Show(view.DpsHeading, GameText.DpsHeading, "");
        ShowRange(view.Hero, GameText.HeroDpsLabel, persDPSMin, persDPSMax);
        ShowRange(view.Taps, GameText.TapDpsLabel, clickDPSMin, clickDPSMax);

        // While a pet is being replaced its power is unknown, so the sheet asks for a new look and leaves both pets out.
        var outdated = petChanged || flyPetChanged;
        (view.Outdated.Active, view.Pets.Active) = (outdated, !outdated);
        view.Outdated.Label.Text = Warning(GameText.DpsOutdated);
        if (outdated)
        {
            ShowRange(view.Overall, GameText.TotalDpsLabel, persDPSMin + clickDPSMin, persDPSMax + clickDPSMax);
            return;
        }
        ShowRange(view.Pets, GameText.PetsDpsLabel, petDPSMin + flyPetDPSMin, petDPSMax + flyPetDPSMax);
        ShowRange(
            view.Overall, GameText.TotalDpsLabel,
            persDPSMin + petDPSMin + flyPetDPSMin + clickDPSMin, persDPSMax + petDPSMax + flyPetDPSMax + clickDPSMax);
    }

    static void ShowRange(CharacterLine line, string label, int min, int max) => Show(line, label, $"{min}-{max}");

    static void Show(CharacterLine line, string label, string value)
    {
        line.Label.Text = Label(label);
        line.Value.Text = value == "" ? "" : Value(value);
    }
}
