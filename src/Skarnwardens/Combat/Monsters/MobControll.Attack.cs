/*
 * Handles the monster's turn in a fight. Events of the attack clip drive it: mobHitPers lands the
 * blow and may go on to a spell or a heal, and attackEnd stops the swinging once the fight is
 * over. The fight flag cleared here is set in takeDamage, when the hero's hit provokes the
 * monster.
 */
namespace Skarnwardens.Combat;

sealed partial class MobControll
{
    const float EndurancePerDodgePercent = 10;
    const float DodgeStrengthPercent = 20, DodgeWeaknessPercent = 30;
    const int DodgesInHundred = 50;

    const float MostMagicChance = 10;

    // A hero without potions is spared the magic, and then the healing, once his health is down to these shares.
    const float SparedMagicShare = 0.8f, SparedHealShare = 0.5f;

    const int AttacksPerHeal = 5;
    const int HealsInHundred = 30;
    const float HealBelowShare = 0.8f, HealPercent = 30;

    static readonly Spell[] magicTypes =
    [
        new(MagicEffectNum.Lightning, SoundId.lightning), new(MagicEffectNum.Meteorite, SoundId.meteorite),
        new(MagicEffectNum.Ray, SoundId.ray), new(MagicEffectNum.Explosion, SoundId.explosion),
    ];

    readonly Spell? useMagic;
    readonly float magicChance;
    int maxUseHeal = AttacksPerHeal;

    /// <summary>It is fighting back.</summary>
    public bool fight { get; private set; }

    static bool HeroHasPotions => GSave.persData.potions > 0;

    float HeroHealthShare => game.pSpriteScr.hp / game.pSpriteScr.maxHp;

    static float DodgeChance()
    {
        // 50 endurance adds 5 to the chance.
        var chance = GSave.pasiveSkillParam.dodgeChance + GSave.extItemParam.dodge
            + SC.MainParamWithGear(MainStat.Endurance) / EndurancePerDodgePercent;
        return chance.WithTraitTruncated(
            HeroTrait.Dodge, HeroTrait.Dodge.Sign > 0 ? DodgeStrengthPercent : DodgeWeaknessPercent);
    }

    void mobHitPers()
    {
        if (!game.fightStart)
            return;
        // A dodge must pass both rolls, so a dodge chance of 20 avoids about one blow in ten.
        var (damage, color) = SC.ChanceFunc(DodgeChance()) && SC.TimesInHundred(DodgesInHundred)
            ? (0, DamageColor.Yellow)
            : (BD.mobTotalDamage(this, game.pSpriteScr), useCrit ? DamageColor.Red : DamageColor.White);
        game.fightScr.calculateDamage(DamageTarget.Pers, -damage, DamageSource.Mob, color);

        // Its own blow, reflected, may have felled it.
        if (useMagic is { } spell && hp > 0)
            CastOrHeal(spell);
    }

    void CastOrHeal(Spell spell)
    {
        // Counts every blow, including those that cast. If the fifth one casts, the heal waits for
        // the next blow that does not.
        maxUseHeal--;
        // With potions the full chance applies. Without them a chance of 8 drops to 4 while the
        // hero is above 80 percent health, and to 0 from there down.
        if (SC.ChanceFunc(HeroHasPotions ? magicChance : HeroHealthShare > SparedMagicShare ? magicChance / 2 : 0))
        {
            game.skillPanelScr.createMagicEffect(spell.Effect, game.pSpriteScr.Position, hitsHero: true);
            game.audioM.PlaySnd(spell.Sound);
        }
        else if (maxUseHeal <= 0)
        {
            // Reset before the attempt, so a heal that is refused also costs another five blows.
            maxUseHeal = AttacksPerHeal;
            TryHeal();
        }
    }

    void TryHeal()
    {
        var spared = !HeroHasPotions && HeroHealthShare <= SparedHealShare;
        if (!SC.TimesInHundred(HealsInHundred) || hp / maxHp >= HealBelowShare || spared)
            return;
        // A positive change goes to health even while armour is left, and takeDamage caps it at
        // the maximum: 1000 maximum health heals 300.
        takeDamage((maxHp * HealPercent / 100).Truncate(), DamageSource.Mob);
        game.skillPanelScr.createMagicEffect(MagicEffectNum.Healing, Position, hitsHero: true);
        game.audioM.PlaySnd(SoundId.heal);
    }

    void attackEnd()
    {
        if (game.fightStart && game.pSpriteScr.hp > 0)
            return;
        fight = false;
        Figure.Play(MonsterAnim.Idle);
    }

    readonly record struct Spell(MagicEffectNum Effect, SoundId Sound);
}
