/*
 * Runs a tappable imp that patrols between two points and hurts the hero through its animation
 * events. startFly resets and shows it, then updateFly has to be called each frame to move it,
 * fade it in and time its health bar. The attack clip calls attackPers for the damage and
 * cheackLeave to decide on flight. It ends by going inactive, either past the edge of its escape
 * or after the death clip.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>
/// The imp that some chests let out. It flits over the road and jabs at the hero until it is tapped to death, or flees
/// when he has little left to lose. This is no fight, and pays nothing.
/// </summary>
sealed class ChestFly : Button
{
    const string Path = "road/chestImp";
    const int maxHP = 100, TapDamage = 10;
    const float PatrolSpeed = 200, FleeSpeed = 1000;
    const int HeightSpread = 50;
    const float BarSeconds = 3;
    const float JabsToKill = 50, DoubleJabChance = 5, JabSpreadDivisor = 10;
    const float JabsSpared = 3;
    const float FlashFadeRate = 6;

    readonly Figure flyPic = new(Art.Sheet(Path));
    readonly Animator anim;
    Game game = null!;
    Heading direction;
    Vector2 nextPos;
    float hpTimer;
    float damage;

    public ChestFly()
    {
        (Size, Active, ClicksOnPress, ShowsStates) = (new Vector2(200, 180), false, true, false);
        Add(flyPic, hpBar.At(0, -78));
        anim = flyPic.AddComponent(new Animator(Art.Clips(Path)))
            .On("attackPers", attackPers)
            .On("cheackLeave", cheackLeave)
            .On("endDeathAnim", () => Active = false);
        Clicked += takeDamage;
    }

    enum Heading
    {
        Left,
        Right,
        Away,
    }

    public Bar hpBar { get; } = new(BarKind.Health, width: 96, height: 14);

    public int hp { get; private set; }

    public void startFly(Game g)
    {
        game = g;
        (Active, hpBar.Active, flyPic.Alpha) = (true, false, 0);
        (hp, direction) = (maxHP, Heading.Left);
        // Turns the Left set above into Right, so the imp is placed on the right-hand point. The
        // first Fly finds it already there and sends it left.
        changeDir();
        Position = nextPos;
        anim.Play("attack");
    }

    public void updateFly()
    {
        flyPic.Alpha = Easing.Approach(flyPic.Alpha, 1, Time.Delta);
        flyPic.Pose.Flash = Easing.Approach(flyPic.Pose.Flash, 0, FlashFadeRate * Time.Delta);
        // A dead imp hangs where it is while its death clip plays.
        if (hp > 0)
            Fly();
        if (hpBar.Active && (hpTimer -= Time.Delta) <= 0)
            hpBar.Active = false;
    }

    void Fly()
    {
        // Dividing by the sum of both distances makes the two speeds add up to the full speed: for
        // a way of (300, 100) at 200, it moves 150 across and 50 down per second. A zero way would
        // divide by zero, so it is skipped.
        var way = nextPos - Position;
        var speed = direction == Heading.Away ? FleeSpeed : PatrolSpeed;
        if (way != Vector2.Zero)
            Position += way * speed * Time.Delta / (Math.Abs(way.X) + Math.Abs(way.Y));

        // Arrival means reaching or passing the goal, because a step may overshoot it.
        if (direction == Heading.Away)
            Active = Y > nextPos.Y;
        else if (direction == Heading.Right ? X >= nextPos.X : X <= nextPos.X)
            changeDir();
    }

    void changeDir()
    {
        direction = direction == Heading.Left ? Heading.Right : Heading.Left;
        // On a screen 800 wide and 1000 high the goals lie at X 200 or -200, and at Y -100, give
        // or take up to 50.
        var height = 3 * (GD.sH / 5) - GD.sH / 2 + Rng.Range(-HeightSpread, HeightSpread);
        nextPos = new Vector2((direction == Heading.Right ? 3 : 1) * (GD.sW / 4) - GD.sW / 2, -height);
    }

    void attackPers()
    {
        if (direction == Heading.Away)
            return;
        // With 500 full health a jab takes 10, or 20 when doubled, and then varies by up to a
        // tenth. The field keeps the result for cheackLeave.
        var doubled = SC.ChanceFunc(DoubleJabChance);
        damage = game.pSpriteScr.maxHp / JabsToKill * (doubled ? 2 : 1);
        damage += Rng.Range(-damage / JabSpreadDivisor, damage / JabSpreadDivisor);
        game.audioM.PlaySnd(SoundId.hit);
        game.fightScr.calculateDamage(
            DamageTarget.Pers, -damage.Truncate(), DamageSource.Fly, doubled ? DamageColor.Red : DamageColor.White);
    }

    void cheackLeave()
    {
        // After a jab of 10 the imp flees once the hero has 30 health or less; a doubled jab
        // raises that limit too.
        if (game.pSpriteScr.hp <= JabsSpared * damage)
            (direction, nextPos) = (Heading.Away, new Vector2(X, -GD.sH));
    }

    void takeDamage()
    {
        game.audioM.PlaySnd(SoundId.hit);
        // Taps during the death clip only make a sound; otherwise health would drop below zero.
        // The tests for exactly 0 need maxHP to be a multiple of TapDamage.
        if (hp == 0)
            return;
        hp -= TapDamage;
        flyPic.Pose.Flash = 1;
        // Read before the bar is switched on below: taps while it shows do not prolong its time.
        if (!hpBar.Active)
            hpTimer = BarSeconds;
        (hpBar.Active, hpBar.Value) = (hp > 0, (float)hp / maxHP);
        if (hp == 0)
            anim.Play("death");
    }
}
