using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The monster on the road: its strength, its figure and its comings and goings.</summary>
sealed partial class MobControll : Node, IMonster
{
    public const float runSpeed = 1500;

    const float ChampionScale = 1.3f;

    readonly Game game;
    readonly Flinch flinch;

    /// <param name="cell">The cell of the fight, which scales the monster.</param>
    public MobControll(Game game, Monster num, CellType cell)
    {
        (this.game, mobNum, nextLocation) = (game, num, cell);
        var encounter = Encounter.Next(num, cell, game.pSpriteScr.maxHp);
        mobLevel = encounter.Level;
        (maxHp, maxDef, powerMin, powerMax) = MonsterStats.Of(encounter);
        (hp, def) = (maxHp.Truncate(), maxDef);

        Figure = AddChild(new MonsterFigure(num));
        flinch = Figure.AddComponent(new Flinch(away: 1));
        if (CellScaling.Of(cell).LeastMagicChance is { } leastChance)
        {
            this.Scaled(ChampionScale);
        }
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
}
