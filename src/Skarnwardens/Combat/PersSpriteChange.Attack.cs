namespace Skarnwardens.Combat;

sealed partial class PersSpriteChange
{
    /// <summary>Strikes again while the fight runs; after it, cheers if there is a kill and time to enjoy it.</summary>
    public void attackEnd()
    {
        if (game.tempMC is { hp: > 0 } && game.fightStart)
        {
            changeAnim(HeroAnim.Attack);
            return;
        }
        changeAnim(game.tempMC is { hp: <= 0 } && !game.dControll.autoStart ? HeroAnim.Win : HeroAnim.Idle);
        game.obj.vsBanner.Active = false;
    }

    void persHitMob()
    {
        if (!game.fightStart)
            return;
        var damage = BD.persTotalDamage(this);
        var color = useCrit ? DamageColor.Red : DamageColor.White;
        game.fightScr.calculateDamage(DamageTarget.Mob, -damage, DamageSource.Pers, color);
        ItemEffects.Fire(game, GSave.persesEquip[ItemType.Weapon]);
    }
}
