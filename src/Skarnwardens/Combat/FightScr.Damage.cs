namespace Skarnwardens.Combat;

// The road that every hit and every heal takes.
sealed partial class FightScr
{
    /// <param name="damage">Negative for a hit, positive for a heal.</param>
    public void calculateDamage(DamageTarget target, int damage, DamageSource from, DamageColor color)
    {
        if (target == DamageTarget.Pers)
            game.pSpriteScr.takeDamage(damage);
    }
}
