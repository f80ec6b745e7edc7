using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The monster on the road: its strength, its figure and its comings and goings.</summary>
sealed partial class MobControll : Node, IMonster
{
    public const float runSpeed = 1500;

    const float ChampionScale = 1.3f;

    readonly Game game;
    readonly Flinch flinch;
    readonly RoadChest? disguise;

    /// <param name="cell">The cell of the fight, which scales the monster.</param>
    public MobControll(Game game, Monster num, CellType cell)
    {
        (this.game, mobNum, nextLocation) = (game, num, cell);
        var encounter = Encounter.Next(num, cell, game.pSpriteScr.maxHp);
        mobLevel = encounter.Level;
        (maxHp, maxDef, powerMin, powerMax) = MonsterStats.Of(encounter);
        (hp, def) = (maxHp.Truncate(), maxDef);

        Figure = AddChild(new MonsterFigure(num));
        Figure.Animator.On(MonsterFigure.HitEvent, mobHitPers).On(MonsterFigure.AttackEndEvent, attackEnd);
        flinch = Figure.AddComponent(new Flinch(away: 1));
        if (CellScaling.Of(cell).LeastMagicChance is { } leastChance)
        {
            this.Scaled(ChampionScale);
            (useMagic, magicChance) = (Rng.Pick(magicTypes), Rng.Range(leastChance, MostMagicChance));
        }
        if (cell == CellType.Chest)
            (disguise, Figure.Active) = (AddChild(new RoadChest()), false);

        // One that runs in appears at once, and its first sight would otherwise rasterise every part in that frame.
        Figure.Prepare(Host.Current.Screen.PixelScale * Math.Abs(Scale.X));
    }

    public MonsterFigure Figure { get; }

    public Monster mobNum { get; }

    public string mobName => ContentText.MonsterName(mobNum);

    /// <summary>The cell of the fight.</summary>
    public CellType nextLocation { get; }

    /// <summary>It fights against the clock, and runs off with the gold when that is up.</summary>
    public bool IsLeprechaun => nextLocation == CellType.Leprechaun;

    public int mobLevel { get; }

    public float maxHp { get; }

    public int hp { get; private set; }

    public float maxDef { get; }

    /// <summary>Armour, which takes whole hits until it is gone.</summary>
    public float def { get; private set; }

    public int powerMin { get; }

    public int powerMax { get; }

    public bool useCrit { get; set; }

    /// <summary>The way still to run: positive when it flees to the right, negative when it runs in.</summary>
    public float runDir { get; private set; }

    /// <summary>It still looks like any other chest.</summary>
    public bool IsDisguised => disguise is { Active: true };

    /// <summary>Runs in to the meeting spot from half a screen away.</summary>
    public void RunIn()
    {
        X = Road.MeetingSpot.X + GD.sW / 2;
        runDir = -GD.sW / 2;
        game.obj.runDust.RunFrom(Road.MeetingSpot);
    }

    /// <summary>Shakes off what holds it and flees. The dice are ready once it is out of sight.</summary>
    public void RunAway()
    {
        runDir = GD.sW / 2;
        Scale = Scale with { X = -Scale.X };
        game.obj.runDust.RunTo(Position);
        freezeEffectTimer = poisonEffectTimer = 0;
        UpdateMob();
    }

    public void UpdateRun()
    {
        var (before, flees) = (runDir, runDir > 0);
        runDir = Easing.Approach(runDir, 0, runSpeed * Time.Delta);
        X += before - runDir;
        if (!flees || runDir > 0)
            return;
        Active = false;
        game.dControll.canMove();
    }

    void DropDisguise()
    {
        (disguise!.Active, Figure.Active) = (false, true);
        game.obj.runDust.Puff(Position);
    }
}
