using static Skarnwardens.Model.SkillId;
using static Skarnwardens.Model.SkillType;

namespace Skarnwardens.Model;

#pragma warning disable format // The columns are aligned by hand.

static partial class GD
{
    /// <summary>Type, top level, price base, and each parameter from its first value to its last.</summary>
    public static readonly EnumTable<SkillId, SkillRow> baseSkills = new()
    {
        [Lightning]           = new(Active,        50, 500_000, (30, 60), (300, 150)),
        [Healing]             = new(Active,        50, 500_000, (30, 80), (300, 150)),
        [Poison]              = new(Active,        50, 500_000, (6, 10), (5, 10), (300, 150)),
        [Meteorite]           = new(Active,        50, 500_000, (40, 80), (300, 150)),
        [Freezing]            = new(Active,        50, 500_000, (5, 15), (300, 150)),
        [ThousandStrokes]     = new(Active,        50, 500_000, (2, 5), (2, 10), (300, 150)),
        [DamageIncrease]      = new(Active,       100, 500_000, (50, 150), (30, 150), (300, 150)),
        [IncreaseLuck]        = new(Active,       100, 500_000, (50, 150), (30, 150), (300, 150)),
        [ActiveRegeneration]  = new(Active,        50, 500_000, (10, 20), (30, 150), (300, 150)),
        [Invulnerability]     = new(Active,        50, 500_000, (10, 30), (400, 200)),
        [Vampirism]           = new(Active,        50, 500_000, (30, 60), (300, 150)),
        [Reflection]          = new(Active,        50, 500_000, (30, 80), (20, 90), (300, 150)),
        [AcidRain]            = new(Active,        50, 500_000, (1, 6), (10, 20), (300, 150)),
        [Ray]                 = new(Active,        50, 500_000, (30, 75), (300, 150)),
        [Explosion]           = new(Active,        50, 500_000, (40, 80), (300, 150)),
        [Absorption]          = new(Active,        50, 500_000, (50, 100), (20, 90), (300, 150)),
        [Fire]                = new(Active,        50, 500_000, (1, 4), (10, 20), (300, 150)),
        [Horror]              = new(Active,        50, 500_000, (10, 50), (30, 150), (300, 150)),
        [CoinsInBattle]       = new(Passive,      100, 500_000, (40, 100), (1, 100)),
        [Hp]                  = new(Passive,       50, 500_000, (0, 50)),
        [CharacterDamage]     = new(Passive,       50, 500_000, (0, 50)),
        [CharacterCrit]       = new(Passive,      100, 500_000, (5, 15), (200, 300)),
        [FindItem]            = new(Passive,       20, 250_000, (1, 10), (1, 20)),
        [PetDamage]           = new(Passive,       50, 500_000, (0, 50)),
        [PetCrit]             = new(Passive,      100, 500_000, (5, 25), (200, 300)),
        [Click]               = new(Passive,       50, 350_000, (1, 25), (1, 50)),
        [ClickCrit]           = new(Passive,      100, 500_000, (5, 25), (200, 300)),
        [Dodge]               = new(Passive,       20, 500_000, (0, 20)),
        [Armor]               = new(Passive,       20, 500_000, (0, 20)),
        [PassiveRegeneration] = new(Passive,       20, 400_000, (10, 30)),
        [Dice]                = new(LearnedByUse,  20, 250_000, (5, 25), (-10, 20), (-20, 20)),
        [Trade]               = new(Passive,       50, 250_000, (50, 100), (200, 120)),
        [BuffDuration]        = new(Passive,       50, 500_000, (100, 160), (100, 40)),
        [LeprechaunKiller]    = new(LearnedByUse,  50, 500_000, (0, 60), (0, 20)),
        [MineGold]            = new(LearnedByUse,  50, 400_000, (20, 70), (15, 5)),
        [BreakingLocks]       = new(LearnedByUse, 100, 500_000, (0, 100), (0, 20), (20, 50)),
        [Combo]               = new(LearnedByUse, 100, 500_000, (20, 15), (50, 150)),
        [CardGame]            = new(LearnedByUse,  50, 300_000, (100, 150), (1, 10)),
        [Quests]              = new(LearnedByUse, 100, 300_000, (0, 100)),
    };

    /// <summary>Whether an active skill needs a monster. The others can be used at any time.</summary>
    public static readonly EnumTable<SkillId, bool> skillsActivies = new()
    {
        [Lightning] = true,
        [Poison] = true,
        [Meteorite] = true,
        [Freezing] = true,
        [ThousandStrokes] = true,
        [Vampirism] = true,
        [AcidRain] = true,
        [Ray] = true,
        [Explosion] = true,
        [Fire] = true,
    };
}
