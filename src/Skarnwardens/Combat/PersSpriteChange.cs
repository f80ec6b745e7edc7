/*
 * Builds the hero's figure from the saved run and turns its animation events into the next
 * animation. setAllSprites has to run before changeAnim, which plays through Figure and would find
 * it null. Finished idle cycles count down to a fidget; the end of a fidget or of a win leads
 * through Rest back to idle, which draws a new count.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The run's hero on the road: the figure, its animations, the worn gear and the health.</summary>
sealed partial class PersSpriteChange(Game game) : Node, IHero
{
    const float WomanScale = 1.1f;
    const float FadeShare = 0.2f;
    const int FewestIdleCycles = 2, MostIdleCycles = 10;
    const int HelmetFidgetChance = 50;

    int numIdleCycles = 5;
    Flinch flinch = null!;

    public HeroFigure Figure { get; private set; } = null!;

    public HeroAction animType { get; private set; }

    public bool useCrit { get; set; }

    /// <summary>Builds the figure once the run has been created or loaded.</summary>
    public void setAllSprites()
    {
        maxHp = GSave.persData.maxHp.Truncate();
        hp = GSave.persData.hp.Truncate();
        Figure = AddChild(new HeroFigure(GSave.curPersNum));
        Figure.Scaled(GSave.curPersNum.Gender == Heroes.Woman ? WomanScale : 1);
        Figure.Animator
            .On("idleCycleEnd", idleCycleEnd)
            .On("activeIdleCycleEnd", Rest)
            .On("winEnd", Rest)
            .On("persHitMob", persHitMob)
            .On("attackEnd", attackEnd);
        flinch = Figure.AddComponent(new Flinch(away: -1));
        changeEquip();
    }

    public void changeAnim(HeroAnim anim)
    {
        // Swapped first, so that the state played and the action stored both belong to the unarmed
        // attack.
        if (anim == HeroAnim.Attack && !Wears(ItemType.Weapon))
            anim = HeroAnim.AttackNoWeapon;
        // Blends when leaving a walk, or when a waiting hero sets off; other changes cut in at
        // once. animType must still hold the old action here.
        if (animType == HeroAction.Walk || (anim == HeroAnim.Walk && animType == HeroAction.Wait))
            Figure.Animator.CrossFade(anim.State, FadeShare);
        else
            Figure.Animator.Play(anim.State);
        animType = anim.Action;
        if (anim == HeroAnim.Idle)
            numIdleCycles = Rng.Range(FewestIdleCycles, MostIdleCycles + 1);
    }

    void Rest() => changeAnim(HeroAnim.Idle);

    void idleCycleEnd()
    {
        // A count of 2 lets one cycle pass and fidgets at the end of the second.
        if (--numIdleCycles > 0)
            return;
        // Without a helmet nothing is rolled, and ActiveIdle2 plays.
        var fidgets = Wears(ItemType.Helmet) && Rng.Range(0, 100) <= HelmetFidgetChance;
        changeAnim(fidgets ? HeroAnim.ActiveIdle : HeroAnim.ActiveIdle2);
    }
}
