using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>A coin on its way. Its gold is credited once, when it ends, unless it has been lost by then.</summary>
sealed class GameCoin : FallingLoot
{
    const float Diameter = 26;
    const float GlintSize = 30;
    const float EdgeOnWidth = 0.18f;
    const float GlintsPerSecond = 1.3f;
    const int MostHalfTurns = 7;
    const int FewestHalfTurns = 4;

    /// <summary>The leprechaun snatches the coins that are no further than this on their way.</summary>
    const float WithinReach = 0.5f;

    static readonly Vector2 GlintSpot = new(6, -7);

    readonly Image face = Theme.Icon(Icons.Coin, Diameter);
    readonly Image glint = Theme.Icon(Art.Picture("fight/loot#glint"), GlintSize).At(GlintSpot.X, GlintSpot.Y);
    CoinSource target;
    int coinSumm, halfTurns;
    float glintPhase;
    bool lepTake;

    public GameCoin(Game game) : base(game, Diameter) => body.Add(face, glint);

    protected override Vector2 Destination => game.obj.goldCounter.Coin.WorldCentre;

    protected override float WaitSeconds => 0.1f;

    /// <summary>The fight is over, and the leprechaun has got away or the hero has fallen.</summary>
    bool IsLost => !game.fightStart && (lepTake || game.pSpriteScr.hp <= 0);

    public void startAnim(Vector2 from, CoinSource source, int value)
    {
        (target, coinSumm, lepTake) = (source, value, false);
        (halfTurns, glintPhase) = (VisualRng.Range(FewestHalfTurns, MostHalfTurns + 1), VisualRng.Range(0f, 1));
        Throw(from);
    }

    public void GiveToLeprechaun()
    {
        lepTake = true;
        if (NormalizedTime <= WithinReach)
            endAnim();
    }

    protected override void resumeAnim()
    {
        if (target == CoinSource.Hero || IsLost)
            endAnim();
        else
            base.resumeAnim();
    }

    protected override void OnFirstBounce() => game.audioM.PlaySnd(SoundId.coinFall);

    protected override void Animate()
    {
        if (IsFlying && IsLost)
            endAnim();
        else
            base.Animate();
    }

    protected override void Shine()
    {
        var turn = MathF.Abs(MathF.Cos(MathF.PI * halfTurns * Ease.Out.At(FallShare)));
        face.Pose.ScaleX = float.Lerp(EdgeOnWidth, 1, turn);
        var wave = MathF.Sin(MathF.Tau * (glintPhase + Age * GlintsPerSecond));
        glint.Pose.Scale = glint.Pose.Alpha = MathF.Max(0, 2 * wave - 1);
    }

    protected override void endAnim()
    {
        // A coin that was knocked off the hero comes back if he has won the fight in the meantime.
        if (IsLost)
            target = CoinSource.Hero;
        else if (target == CoinSource.Hero && !game.fightStart)
            target = CoinSource.Monster;
        game.audioM.PlaySnd(SoundId.coinTake);
        game.fightScr.CreditCoin(target, coinSumm);
        game.coinPull.Return(this);
    }
}
