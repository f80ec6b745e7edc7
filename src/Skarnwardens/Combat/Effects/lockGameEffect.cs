using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The blast that punishes a failed mini-game.</summary>
sealed class lockGameEffect() : EffectFigure("penalty")
{
    const float HeightAboveFeet = 100;

    /// <param name="percent">What the hero loses of his maximum health.</param>
    public void startAnim(Game game, float percent)
    {
        var hero = game.pSpriteScr;
        var damage = (hero.maxHp / 100 * percent).Truncate();
        game.fightScr.calculateDamage(DamageTarget.Pers, -damage, DamageSource.Lock, DamageColor.Yellow);
        Play("effect", hero.Position + Road.Up(GD.coefW * HeightAboveFeet));
        game.obj.Shake();
    }
}
