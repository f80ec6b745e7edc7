/*
 * Checks when the buttons of the skill bar can be pressed and what a press costs. The tests reach
 * a button through SlotOf or the bar's potion slot, let time pass with Play and ask CanTap, while
 * cooldowns and potion counts are set straight in GSave. The last two cover a potion let go as the
 * hero falls and the reuse of magic effect nodes.
 */
using Skarnwardens.Combat;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public sealed class SkillBarTests
{
    [Theory]
    [InlineData(nameof(SkillId.Lightning), false, false)]
    [InlineData(nameof(SkillId.Lightning), true, true)]
    [InlineData(nameof(SkillId.Healing), false, true)]
    [InlineData(nameof(SkillId.Healing), true, true)]
    public void A_cooled_skill_comes_back_only_where_it_can_act(string name, bool inFight, bool ready)
    {
        var skill = Enum.Parse<SkillId>(name);
        using var player = Player.Start().StartRunWithSkills([skill]);
        if (inFight)
        {
            player.StartFightOn(CellType.EasyFight);
            // With his animation stopped the hero doesn't strike, so the fight can't end while the
            // cooldown runs.
            player.Game.pSpriteScr.Figure.Animator.Speed = 0;
        }
        GSave.skillListInGame.Single().cooldown = 0.5f;
        // Of the 0.5 seconds 0.3 are left here; after the next wait they are used up, and only the
        // need for a monster can still hold the button back.
        player.Play(0.2f);
        Assert.False(player.CanTap(player.SlotOf(skill).Button));

        player.Play(0.5f);

        Assert.Equal(ready, player.CanTap(player.SlotOf(skill).Button));
    }

    [Fact]
    public void A_skill_that_needs_a_monster_is_offered_for_the_fight_alone()
    {
        using var player = Player.Start().StartRunWithSkills([SkillId.Lightning, SkillId.Healing]);
        var (lightning, healing) = (player.SlotOf(SkillId.Lightning), player.SlotOf(SkillId.Healing));
        // Skips the two slots that hold skills. The query runs only when it is read, so the check
        // below sees the empty slots as they are after the fight.
        var empty = player.Game.obj.skillBar.Skills.Skip(2);
        Assert.Equal((false, true), (player.CanTap(lightning.Button), player.CanTap(healing.Button)));

        player.StartFightOn(CellType.EasyFight);
        Assert.True(player.CanTap(lightning.Button));

        player.WinQuickly();
        player.Play(0.1f);
        Assert.Equal((false, true), (player.CanTap(lightning.Button), player.CanTap(healing.Button)));
        Assert.All(empty, slot => Assert.False(player.CanTap(slot.Button)));
        Assert.True(player.CanTap(player.Game.obj.skillBar.Potion.Button));
    }

    [Theory]
    [InlineData(nameof(GameMode.Story), "99")]
    [InlineData(nameof(GameMode.Treasure), "99")]
    [InlineData(nameof(GameMode.Cave), "4")]
    [InlineData(nameof(GameMode.Tournament), "4")]
    public void The_bottomless_potion_fills_up_outside_the_cave_and_the_tournament(string mode, string count)
    {
        using var player = Player.NewRun(Enum.Parse<GameMode>(mode));
        (GSave.endlessPotion, GSave.endlessSwitch, GSave.persData.potions) = (1, 3, 5);

        // One drink takes 5 to 4 in the cave and the tournament; elsewhere the count jumps to 99.
        player.DrinkPotion();

        Assert.Equal(count, player.Game.obj.skillBar.Potion.Count.Text);
    }

    [Fact]
    public void A_potion_let_go_as_the_hero_falls_is_kept()
    {
        using var player = Player.NewRun();
        // The automatic potion is switched off next, as it would otherwise revive the hero and use
        // up one of the two.
        player.StartFightOn(CellType.EasyFight);
        (GSave.autoPotion, GSave.persData.potions) = (0, 2);

        // The blow falls in the frame of the press, so the release reaches a fallen hero.
        var fight = player.Game.fightScr;
        var fatal = true;
        player.Stage.EachFrame = step =>
        {
            step();
            if (fatal)
                fight.calculateDamage(DamageTarget.Pers, -1_000_000, DamageSource.Magic, DamageColor.Yellow);
            // Cleared after the first frame whatever happens, so the blow falls once, between
            // press and release.
            fatal = false;
        };
        player.DrinkPotion();

        Assert.Equal((0, 2, 0), (player.Game.pSpriteScr.hp, GSave.persData.potions, GSave.statisticData.potionsUsed));
    }

    [Fact]
    public void Effects_started_together_are_all_kept_for_later()
    {
        const int Together = 10;
        using var player = Player.NewRun();
        var magic = player.Game.obj.magicCont.Children;

        // The second round must find the ten nodes of the first and wake them again; new ones
        // would bring the final count to 20.
        for (var round = 0; round < 2; round++)
        {
            for (var effect = 0; effect < Together; effect++)
                player.Game.skillPanelScr.createMagicEffect(MagicEffectNum.Lightning, Vector2.Zero);
            Assert.Equal(Together, magic.Count(effect => effect.Active));
            player.Play(1.3f);
            Assert.DoesNotContain(magic, effect => effect.Active);
        }

        Assert.Equal(Together, magic.Count);
    }
}
