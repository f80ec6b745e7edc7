namespace Skarnwardens.Combat;

/// <summary>The flash where a blow lands. It is drawn for a blow from the left, and returns to its pool.</summary>
sealed class hitEffectData(HitEffectNum type, Pool<hitEffectData> pool) : EffectFigure(Names[type])
{
    static readonly EnumTable<HitEffectNum, string> Names =
        ["tap", "otherTap", "sword", "punch", "bite", "magicStroke", "reflection"];

    /// <summary>Plays where it has been placed.</summary>
    public void startAnim() => Play("anim", Position);

    protected override void OnEnd() => pool.Return(this);
}
