/*
 * Casts each skill in a running game and measures what it does to the monster, the hero, the buffs
 * and the cooldowns. FacingMonster prepares most fights: it picks a hero by his magic trait,
 * starts the fight and stops his animation, so a loss of health comes from the skill alone. Cast
 * then presses the skill and Play gives its effect time to land. RowOf reads the skill's saved
 * row, whose cooldown a test may set to 0 to cast again at once. Playing lists the magic effects
 * now active.
 */
using Skarnwardens.Combat;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public sealed class SkillTests
{
    /// <summary>
    /// The middle number is the hero's magic trait. It moves the share by three tenths either way:
    /// 30 becomes 39 with 1 and 21 with -1.
    /// </summary>
    [Theory]
    [InlineData(nameof(SkillId.Lightning), 0, 30)]
    [InlineData(nameof(SkillId.Lightning), 1, 39)]
    [InlineData(nameof(SkillId.Lightning), -1, 21)]
    [InlineData(nameof(SkillId.Meteorite), 0, 40)]
    [InlineData(nameof(SkillId.Ray), 0, 30)]
    [InlineData(nameof(SkillId.Explosion), 0, 40)]
    [InlineData(nameof(SkillId.Vampirism), 0, 30)]
    [InlineData(nameof(SkillId.Poison), 0, 6)]
    public void An_attack_takes_its_share_of_the_monster(string name, int trait, float percent)
    {
        var skill = Enum.Parse<SkillId>(name);
        using var player = FacingMonster(skill, trait);
        // Health and armour are added together, since a blow may be spent on armour first and
        // still has to count in full.
        var before = player.Foe.hp + player.Foe.def;

        player.Cast(skill);
        player.Play(0.6f);

        Assert.Equal(player.Foe.maxHp * percent / 100, before - player.Foe.hp - player.Foe.def, tolerance: 2);
        // The cooldown starts at 300 and has already run for the time played.
        Assert.InRange(RowOf(skill).cooldown, 299, 300);
        Assert.False(player.CanTap(player.SlotOf(skill).Button));
    }

    /// <summary>
    /// The numbers are the seconds in the story, the seconds in the cave and the strength. Luck and
    /// regeneration keep their 30 seconds, while absorption falls from 20 to 2.
    /// </summary>
    [Theory]
    [InlineData(nameof(SkillId.DamageIncrease), nameof(BuffId.Damage), 30, 15, 50)]
    [InlineData(nameof(SkillId.IncreaseLuck), nameof(BuffId.Luck), 30, 30, 50)]
    [InlineData(nameof(SkillId.ActiveRegeneration), nameof(BuffId.Regeneration), 30, 30, 10)]
    [InlineData(nameof(SkillId.Invulnerability), nameof(BuffId.Invulnerability), 10, 5, 100)]
    [InlineData(nameof(SkillId.Reflection), nameof(BuffId.Reflection), 20, 10, 30)]
    [InlineData(nameof(SkillId.Absorption), nameof(BuffId.Absorption), 20, 2, 50)]
    public void The_cave_shortens_most_buffs(string name, string buff, float seconds, float inCave, float strength)
    {
        var skill = Enum.Parse<SkillId>(name);
        foreach (var (mode, expected) in new[] { (GameMode.Story, seconds), (GameMode.Cave, inCave) })
        {
            // Each mode gets a run of its own, so only one buff is in the list. The hero is one
            // whose effect time trait is 0, as another would stretch or shorten the seconds.
            using var player = Player.Start().StartRunWithSkills([skill], mode, HeroWith(HeroTrait.EffectTime, 0));

            player.Cast(skill);

            var row = Assert.Single(GSave.persBuffs);
            Assert.Equal((buff, strength), (row.id.ToString(), GSave.buffsData[row.id]));
            Assert.Equal(expected, row.secondsLeft, tolerance: 0.2f);
        }
    }

    [Theory]
    [InlineData(nameof(MagicEffectNum.Lightning), 10)]
    [InlineData(nameof(MagicEffectNum.Ray), 15)]
    [InlineData(nameof(MagicEffectNum.Meteorite), 20)]
    public void Magic_without_a_skill_takes_a_fixed_share_whatever_the_trait(string effect, float percent)
    {
        // The bar holds only Healing, so no skill stands behind the effect. The trait of 1 would
        // turn 10 percent into 13 if it counted here.
        using var player = FacingMonster(SkillId.Healing, magicTrait: 1);
        var before = player.Foe.hp + player.Foe.def;

        player.Game.skillPanelScr.createMagicEffect(Enum.Parse<MagicEffectNum>(effect), player.Foe.Position);
        player.Play(0.6f);

        Assert.Equal(player.Foe.maxHp * percent / 100, before - player.Foe.hp - player.Foe.def, tolerance: 1);
    }

    [Fact]
    public void Strokes_cast_again_last_longer_and_keep_their_damage()
    {
        using var player = FacingMonster(SkillId.ThousandStrokes);
        player.Cast(SkillId.ThousandStrokes);
        (SC.FindSkill(SkillId.ThousandStrokes)!.param1, RowOf(SkillId.ThousandStrokes).cooldown) = (5, 0);

        // The row's cooldown was cleared to allow this cast, and param1 raised to 5. The damage
        // must still be the first cast's 2 percent, rounded up (5 for 230 health), while the
        // seconds add up to almost 4.
        player.Cast(SkillId.ThousandStrokes);

        Assert.Equal(MathF.Ceiling(player.Foe.maxHp / 100 * 2), player.Foe.thousantDamage);
        Assert.InRange(player.Foe.thousantEffectTimer, 3.5f, 4);
    }

    [Fact]
    public void In_the_tournament_every_cast_takes_half_its_share()
    {
        using var player = FacingMonster(SkillId.Lightning, mode: GameMode.Tournament);
        for (var cast = 0; cast < 2; cast++)
        {
            var before = player.Foe.hp + player.Foe.def;

            player.Cast(SkillId.Lightning);
            player.Play(0.6f);

            // Half of the usual 30 percent, taken from full health, so the second cast costs as
            // much as the first although the monster is weaker by then.
            Assert.Equal(player.Foe.maxHp * 0.15f, before - player.Foe.hp - player.Foe.def, tolerance: 1);
            RowOf(SkillId.Lightning).cooldown = 0;
        }
    }

    [Fact]
    public void Vampirism_drains_at_least_one_from_a_monster_that_lives()
    {
        using var player = FacingMonster(SkillId.Vampirism);
        var hero = player.Game.pSpriteScr;
        hero.takeDamage(1 - (int)hero.maxHp);
        player.Foe.Cripple();
        // A positive change heals, which leaves the monster at 2. The drain of 30 percent would be
        // 0.6, so it is raised to 1: the monster keeps 1 and the hero goes from 1 to 2.
        player.Foe.takeDamage(1, DamageSource.Magic);

        player.Cast(SkillId.Vampirism);

        Assert.Equal((1, 2f), (player.Foe.hp, hero.hp));
    }

    /// <summary>
    /// The 4 seconds already running are kept and the cast adds its own: 4 + 10 in the story, 4 + 5
    /// in the tournament, where the cast is halved.
    /// </summary>
    [Theory]
    [InlineData(nameof(GameMode.Story), 14)]
    [InlineData(nameof(GameMode.Tournament), 9)]
    public void Freezing_a_frozen_monster_only_lengthens_its_ice(string mode, float seconds)
    {
        using var player = FacingMonster(SkillId.Freezing, mode: Enum.Parse<GameMode>(mode));
        SC.FindSkill(SkillId.Freezing)!.param1 = 10;
        player.Foe.freezeEffectTimer = 4;
        List<SoundId> played = [];
        player.Game.audioM.Played += played.Add;

        // The timer alone marks the monster as frozen, with no ice on stage, so an effect or a
        // freeze sound after this could only come from the second cast.
        player.Cast(SkillId.Freezing);

        Assert.Equal(seconds, player.Foe.freezeEffectTimer);
        Assert.Empty(Playing(player));
        Assert.DoesNotContain(SoundId.freeze, played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ice_holds_until_it_thaws_or_its_monster_is_gone(bool monsterGoes)
    {
        using var player = FacingMonster(SkillId.Freezing);
        player.Cast(SkillId.Freezing);
        player.Play(2);
        var ice = Assert.Single(Playing(player));
        Assert.Equal(0, player.Foe.Figure.Animator.Speed);

        // A bare node takes the monster's place, and the ice has to go with the monster it
        // covered.
        if (monsterGoes)
            player.Game.createMob(new Node());
        player.Play(monsterGoes ? 1 : 4.5f);

        Assert.False(ice.Active);
    }

    [Fact]
    public void Every_effect_ends_and_is_used_again_and_none_needs_a_monster()
    {
        using var player = Player.NewRun();
        var effects = Enum.GetValues<MagicEffectNum>();
        // Going through all the kinds twice shows the reuse: the second pass must add no nodes, so
        // one per kind remains. No fight is running, so none may depend on a monster.
        foreach (var effect in effects.Concat(effects))
        {
            player.Game.skillPanelScr.createMagicEffect(effect, Vector2.Zero);
            player.Play(1.3f);
            Assert.Empty(Playing(player));
        }
        Assert.Equal(effects.Length, player.Game.obj.magicCont.Children.Count);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    public void Skills_cool_in_game_time_and_the_potion_in_real_time(float speed, float cooled)
    {
        using var player = Player.Start().StartRunWithSkills([SkillId.Healing]);
        GSave.persData.potions = 3;
        player.Cast(SkillId.Healing);
        player.DrinkPotion();
        // The second press comes too soon and must cost nothing: of three potions only this first
        // one and the later one are used.
        player.DrinkPotion();
        var before = RowOf(SkillId.Healing).cooldown;

        Time.Scale = speed;
        // Two real seconds cool the skill by 0, 2 or 4 depending on the speed, but make the potion
        // ready again in every case, even with game time standing still.
        player.Play(2);

        Assert.Equal(cooled, before - RowOf(SkillId.Healing).cooldown, tolerance: 0.1f);
        player.DrinkPotion();
        Assert.Equal(("1", 2), (player.Game.obj.skillBar.Potion.Count.Text, GSave.statisticData.potionsUsed));
    }

    [Fact]
    public void Healing_restores_a_share_and_a_potion_everything()
    {
        using var player = Player.Start().StartRunWithSkills([SkillId.Healing], hero: HeroWith(HeroTrait.Magic, 0));
        var hero = player.Game.pSpriteScr;
        hero.takeDamage(1 - (int)hero.maxHp);
        player.Play(0.1f);
        var before = hero.hp;

        player.Cast(SkillId.Healing);
        Assert.Equal(hero.maxHp * 0.3f, hero.hp - before, tolerance: 1);

        GSave.persData.potions = 0;
        // With no potion left the press must neither heal nor keep the next press from working.
        player.DrinkPotion();
        Assert.True(hero.hp < hero.maxHp);

        GSave.persData.potions = 1;
        player.DrinkPotion();
        Assert.Equal((hero.maxHp, 0), (hero.hp, GSave.persData.potions));
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(0, true)]
    public void A_loaded_slot_takes_its_state_from_its_cooldown(float cooldown, bool ready)
    {
        using var player = Player.Start().StartRunWithSkills([SkillId.Healing, SkillId.Lightning]);
        player.Cast(SkillId.Healing);
        player.Game.SaveRunNow();
        player.QuitAndRestart();
        SC.LoadGame(loadL: true, afterDeath: false, money: 0, GameMode.Story);
        Assert.InRange(RowOf(SkillId.Healing).cooldown, 250, 300);
        // Has to be set after loading, which brings back the saved value, and before the bar is
        // built, which reads it to choose the button's first state.
        RowOf(SkillId.Healing).cooldown = cooldown;

        // The bar is built under the fade, before the frame loop first counts the cooldowns down.
        player.WaitForScene(SceneIndex.Adventure);
        player.WaitUntil(() => player.Game.afterInitGame);
        var (healing, lightning) = (player.SlotOf(SkillId.Healing), player.SlotOf(SkillId.Lightning));
        Assert.Equal((ready, !ready), (healing.Button.Enabled, healing.TimeLeft.Active));
        // Lightning has no cooldown running but needs a monster, so it stays off in both cases.
        Assert.False(lightning.Button.Enabled);

        player.WaitForAdventure();
        Assert.Equal((ready, false), (player.CanTap(healing.Button), player.CanTap(lightning.Button)));
    }

    /// <summary>
    /// Takes the first hero whose trait has this sign, and throws if there is none.
    /// </summary>
    static HeroId HeroWith(HeroTrait trait, int sign) =>
        Enum.GetValues<HeroId>().First(hero => GD.persBonus[hero][trait] == sign);

    static SkillButtonRow RowOf(SkillId skill) => GSave.skillListInGame.Single(row => row.id == skill);

    /// <summary>
    /// Finished effects stay among the children for reuse, so only the active ones count as
    /// playing.
    /// </summary>
    static IEnumerable<Node> Playing(Player player) => player.Game.obj.magicCont.Children.Where(magic => magic.Active);

    /// <summary>A fight in which the hero stands still, so that only the skill hurts the monster.</summary>
    static Player FacingMonster(SkillId skill, int magicTrait = 0, GameMode mode = GameMode.Story)
    {
        // A trait of 0, the default, leaves the shares of magic as they are. The caller owns the
        // player and has to dispose it.
        var player = Player.Start().StartRunWithSkills([skill], mode, HeroWith(HeroTrait.Magic, magicTrait));
        player.StartFightOn(CellType.EasyFight);
        player.Game.pSpriteScr.Figure.Animator.Speed = 0;
        return player;
    }
}
