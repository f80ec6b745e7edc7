namespace Skarnwardens.Tests.Model.Rules;

/// <summary>A fresh state, with an adventure that only records what the rules ask of it.</summary>
public abstract class RulesTest : ModelTest
{
    protected RulesTest() => SC.adventure = Adventure;

    private protected RecordingAdventure Adventure { get; } = new();

    /// <summary>Plays as a hero for whom the trait is a strength (1), a weakness (-1) or neither (0).</summary>
    private protected static void PlayWith(HeroTrait trait, int sign) =>
        GSave.curPersNum = Enum.GetValues<HeroId>().First(hero => GD.persBonus[hero][trait] == sign);

    protected static T[] Sample<T>(Func<T> roll, int count = 5000) =>
        [.. Enumerable.Range(0, count).Select(_ => roll())];

    protected static (int Least, int Most) Spread(Func<int> roll)
    {
        var values = Sample(roll);
        return (values.Min(), values.Max());
    }

    private protected sealed class RecordingAdventure : IAdventure
    {
        public List<string> Banners { get; } = [];
        public bool SkillsTabMarked { get; private set; }
        public int MaxHpRecomputed { get; private set; }
        public int InstantKills { get; private set; }
        public CellType FightCell { get; set; } = CellType.Boss;
        public int MonsterHp { get; set; }

        public void QueueBanner(string text) => Banners.Add(text);
        public void ShowSkillsTabMark() => SkillsTabMarked = true;
        public void RecomputeMaxHp() => MaxHpRecomputed++;
        public void ShowInstantKill() => InstantKills++;
    }
}
