/*
 * Ties each hero animation to the name of its clip and to the action it stands for. Both extension
 * properties read the same table, so a new animation needs a row there before either can be asked
 * for.
 */
namespace Skarnwardens.Combat;

/// <summary>The animations that every hero has.</summary>
enum HeroAnim
{
    /// <summary>Sets the helmet straight.</summary>
    ActiveIdle,
    Attack,
    AttackNoWeapon,
    Die,
    Idle,
    Walk,
    Win,

    /// <summary>Stretches and yawns.</summary>
    ActiveIdle2,
}

/// <summary>What the hero is doing.</summary>
enum HeroAction
{
    Wait,
    WaitActive,
    Walk,
    Attack,
    Win,
    Die,
}

static class HeroAnims
{
    /// <summary>
    /// The states are the names handed to the animator, so they must match the hero's clips. An
    /// action does not lead back to one animation: Attack and WaitActive have two each.
    /// </summary>
    static readonly EnumTable<HeroAnim, (string State, HeroAction Action)> Table = new()
    {
        [HeroAnim.ActiveIdle] = ("persAnim_activeIdle", HeroAction.WaitActive),
        [HeroAnim.Attack] = ("persAnim_attack", HeroAction.Attack),
        [HeroAnim.AttackNoWeapon] = ("persAnim_attackNoWeapon", HeroAction.Attack),
        [HeroAnim.Die] = ("persAnim_die", HeroAction.Die),
        [HeroAnim.Idle] = ("persAnim_idle", HeroAction.Wait),
        [HeroAnim.Walk] = ("persAnim_walk", HeroAction.Walk),
        [HeroAnim.Win] = ("persAnim_win", HeroAction.Win),
        [HeroAnim.ActiveIdle2] = ("persAnim_activeIdle_2", HeroAction.WaitActive),
    };

    extension(HeroAnim anim)
    {
        /// <summary>The name of its clip.</summary>
        public string State => Table[anim].State;

        public HeroAction Action => Table[anim].Action;
    }
}
