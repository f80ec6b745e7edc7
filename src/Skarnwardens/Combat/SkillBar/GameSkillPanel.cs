using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The hero's active skills and the potion, and the magic effects of whoever casts one.</summary>
sealed partial class GameSkillPanel
{
    const float PotionSeconds = 1;
    const int BottomlessChoice = 3;
    const int BottomlessPotions = 99;

    /// <summary>So long that a boss fight in which a potion was drunk never counts as a quick kill.</summary>
    const float SpoiledBossTime = 10_000_000;

    readonly Game game;
    readonly SkillBarView bar;
    float potionTimer;

    public GameSkillPanel(Game game)
    {
        (this.game, bar) = (game, game.obj.skillBar);
        foreach (var (num, slot) in bar.Skills.Index())
            slot.Button.Clicked += () => ClickSkillBut(num);
        bar.Potion.Button.Clicked += ClickPotion;
    }

    static List<SkillButtonRow> Rows => GSave.skillListInGame;

    static GameMode Mode => GSave.levelData.gameType;

    /// <summary>A fallen hero heals no more, so a potion tapped while he falls would be lost for nothing.</summary>
    bool CanDrink => GSave.persData.potions > 0 && potionTimer <= 0 && game.pSpriteScr.hp > 0;

    /// <summary>A new run gets a row for each active skill; a loaded one keeps its rows and their cooldowns.</summary>
    public void CreateSkillPanel()
    {
        if (Rows.Count == 0)
        {
            foreach (var (index, skill) in GSave.persSkills.Index().Where(entry => !entry.Item.id.IsPassive))
                AddRow(index, skill.id);
        }
        ShowRows();
        cheackBottle();
    }

    /// <summary>Gives the skill that was learned last its slot.</summary>
    public void AddNewActiveSkill(SkillId skill)
    {
        AddRow(GSave.persSkills.Count - 1, skill);
        ShowRows();
    }

    /// <summary>Skills cool down in game time; the potion does so under a window too.</summary>
    public void updateSkill()
    {
        foreach (var row in Rows)
            row.cooldown = Math.Max(0, row.cooldown - Time.Delta);
        ShowRows();
        UpdateEffects();
        if (potionTimer > 0)
        {
            potionTimer -= Time.UnscaledDelta;
            bar.Potion.ShowRecovery(1 - potionTimer / PotionSeconds);
            if (potionTimer <= 0)
                cheackBottle();
        }
    }

    /// <summary>Refreshes the potion slot; call it after every change of the potions.</summary>
    public void cheackBottle()
    {
        if (!Mode.IsCaveOrTournament && GSave.endlessPotion == 1 && GSave.endlessSwitch == BottomlessChoice)
            GSave.persData.potions = BottomlessPotions;
        var count = (int)GSave.persData.potions;
        bar.Potion.Show(count, ready: count > 0 && potionTimer <= 0, automatic: GSave.autoPotion == 1);
    }

    /// <summary>Spends a potion and shows it. The caller does the healing.</summary>
    public void UsePotion()
    {
        GSave.persData.potions--;
        GSave.statisticData.potionsUsed++;
        createMagicEffect(MagicEffectNum.Potion, game.pSpriteScr.Position);
        game.audioM.PlaySnd(SoundId.heal);
        cheackBottle();
    }

    static void AddRow(int skillIndex, SkillId id) =>
        Rows.Add(new SkillButtonRow { skillIndex = skillIndex, id = id, fightOnly = GD.skillsActivies[id] ? 1 : 0 });

    /// <summary>A slot's state follows from its row alone, so it is right after a load as well.</summary>
    void ShowRows()
    {
        for (var num = 0; num < Math.Min(Rows.Count, bar.Skills.Count); num++)
        {
            var row = Rows[num];
            var ready = row.cooldown <= 0 && (row.fightOnly == 0 || game.fightStart);
            row.shown = ready ? 1 : 0;
            bar.Skills[num].Show(row.id, ready, row.cooldown, FullCooldown(GSave.persSkills[row.skillIndex]));
        }
        SC.SkillListChange = true;
    }

    void ClickSkillBut(int num)
    {
        StartSkill(Rows[num]);
        ShowRows();
        GSave.statisticData.skillsUsed++;
        game.Click();
    }

    void ClickPotion()
    {
        if (CanDrink)
        {
            potionTimer = PotionSeconds;
            game.pSpriteScr.takeDamage(game.pSpriteScr.maxHp.Truncate());
            UsePotion();
            game.tempMC?.bossTimer = SpoiledBossTime;
        }
        game.Click();
    }
}
