using static Skarnwardens.Model.SkillId;

namespace Skarnwardens.Model;

static partial class GD
{
    /// <summary>All heroes start alike, but for their number, which counts from 1.</summary>
    public static readonly EnumTable<HeroId, StartSheet> basePersesData =
    [
        .. Enum.GetValues<HeroId>().Select(hero => new StartSheet(
            HeroNumber: (int)hero + 1, Level: 0, Exp: 0, ExpNeeded: 100, Strength: 1, Endurance: 1, Luck: 1, Hp: 700)),
    ];

    /// <summary>The active skills on a hero's learning grid; the first two lie near its centre.</summary>
    public static readonly EnumTable<HeroId, IReadOnlyList<SkillId>> activeSkillsForPers = new()
    {
        [HeroId.Corwin] = [Healing, Lightning, Meteorite, Poison, Freezing, DamageIncrease],
        [HeroId.Maribel] = [Healing, Ray, Explosion, ThousandStrokes, Invulnerability, Freezing],
        [HeroId.Ragnar] = [Vampirism, Lightning, Ray, Reflection, DamageIncrease, Invulnerability],
        [HeroId.Isolde] = [Healing, Ray, Meteorite, ThousandStrokes, IncreaseLuck, Freezing],
        [HeroId.Fenwick] = [Absorption, Lightning, Explosion, Reflection, Freezing, IncreaseLuck],
        [HeroId.Brunhild] = [Absorption, Ray, Lightning, Poison, DamageIncrease, Freezing],
        [HeroId.Aldous] = [Vampirism, Meteorite, Ray, Reflection, Invulnerability, DamageIncrease],
        [HeroId.Wren] = [ActiveRegeneration, Explosion, Lightning, ThousandStrokes, IncreaseLuck, Invulnerability],
        [HeroId.Torvald] = [Absorption, Meteorite, Explosion, Poison, DamageIncrease, IncreaseLuck],
        [HeroId.Sable] = [Vampirism, Explosion, Meteorite, ThousandStrokes, Freezing, Invulnerability],
        [HeroId.Osric] = [ActiveRegeneration, Meteorite, Lightning, Reflection, Invulnerability, IncreaseLuck],
        [HeroId.Yuna] = [ActiveRegeneration, Explosion, Ray, Poison, IncreaseLuck, DamageIncrease],
    };

    /// <summary>The locations of a hero's story, by story stage.</summary>
    public static readonly EnumTable<HeroId, IReadOnlyList<LocationKind>> storyLocs =
        [.. Enum.GetValues<HeroId>().Select(StoryRoute)];

    /// <summary>The dragon that ends a hero's story, and is that hero's first pet ever after.</summary>
    public static readonly EnumTable<HeroId, Monster> endBossStory = new()
    {
        [HeroId.Corwin] = Monster.ObsidianDragon,
        [HeroId.Maribel] = Monster.MetalDragon,
        [HeroId.Ragnar] = Monster.IceDragon,
        [HeroId.Isolde] = Monster.CoralDragon,
        [HeroId.Fenwick] = Monster.ForestDragon,
        [HeroId.Brunhild] = Monster.SeaDragon,
        [HeroId.Aldous] = Monster.GoldenDragon,
        [HeroId.Wren] = Monster.FlameDragon,
        [HeroId.Torvald] = Monster.CrystalDragon,
        [HeroId.Sable] = Monster.Necrodragon,
        [HeroId.Osric] = Monster.MagicDragon,
        [HeroId.Yuna] = Monster.DragonOfEmptiness,
    };

    /// <summary>Every story makes the same round, and each hero sets out one location further on.</summary>
    static LocationKind[] StoryRoute(HeroId hero)
    {
        LocationKind[] round = [LocationKind.Greenwold, LocationKind.Emberwood, LocationKind.DrownedCoast];
        var first = (int)hero % round.Length;
        return [.. round[first..], .. round[..first]];
    }
}
