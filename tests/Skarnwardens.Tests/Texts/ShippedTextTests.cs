/*
 * Checks the shipped texts of every language, mostly by reflection over the classes that hold
 * them. The theories take their cases from LangCode.All, switch the program to that language with
 * MultyLang.ChangeTexts, and then read the static holders, so the switch has to come before the
 * first lookup. The first theory compares member names with text names in both directions; the
 * others look at gaps in the skill labels and at how item labels end. The last test pins a few
 * English texts to show that typed lookups land on the right row.
 */
using System.Reflection;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Texts;

public sealed class ShippedTextTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every language starts on its own stage
    /// and Dispose ends it before the next.
    /// </summary>
    readonly Stage stage = new();

    /// <summary>
    /// Each code becomes a test case of its own, so a failure names the language that lacks a text.
    /// </summary>
    public static TheoryData<string> Languages => [.. LangCode.All.Select(language => language.Code)];

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_named_text_is_written_and_every_own_text_is_named(string code)
    {
        MultyLang.ChangeTexts(code);

        // GetValue(null) works because these properties are static. The failing ones are projected
        // to "Holder.Name", so the message lists the missing texts instead of a count.
        Type[] holders = [typeof(GameText), typeof(MenuText), typeof(BannerText), typeof(OwnText)];
        Assert.Empty(holders.SelectMany(holder => holder.GetProperties())
            .Where(text => text.GetValue(null) is "")
            .Select(text => $"{text.DeclaringType!.Name}.{text.Name}"));

        // The platform's messages and the program's go by the names of their members, whether a value follows or not.
        var messages = typeof(PlatformText)
            .GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Concat(typeof(ProgramText).GetMembers(BindingFlags.Public | BindingFlags.Static))
            .Where(member => member is PropertyInfo
                || (member is MethodInfo { IsSpecialName: false } method && method.ReturnType == typeof(string)))
            .Select(member => member.Name)
            .Except([nameof(PlatformText.Text)])
            .ToList();
        // FindOwn may answer null for an unknown name or "" for a blank text, and both fail.
        // Special names were dropped above because a getter such as get_CrashNotice is also a
        // method that returns a string, and would be looked up as a text.
        Assert.DoesNotContain(messages, name => MultyLang.Current.FindOwn(name) is null or "");
        // Ties one property's value to the text stored under the same name, since the check above
        // looks at names alone.
        Assert.Equal(MultyLang.Current.FindOwn(nameof(ProgramText.CrashNotice)), ProgramText.CrashNotice);

        // A method that takes a code, such as a hero, finds its texts by names that end in the code's.
        var byCode = typeof(OwnText).GetMethods()
            .Where(method => method.GetParameters() is [{ ParameterType.IsEnum: true }])
            .SelectMany(
                method => Enum.GetValues(method.GetParameters()[0].ParameterType).Cast<Enum>(),
                (method, value) => (Ending: value.ToString(), Text: method.Invoke(null, [value])))
            .ToList();
        Assert.DoesNotContain(byCode, found => found.Text is "");
        // The reverse direction: whatever remains after taking away the properties and the
        // messages must end in the name of an enum value that some method accepts. A text left
        // behind after its member was renamed fails here. The ending is compared by exact case.
        Assert.DoesNotContain(
            MultyLang.Current.OwnNames.Except(typeof(OwnText).GetProperties().Select(text => text.Name))
                .Except(messages),
            name => !byCode.Exists(found => name.EndsWith(found.Ending, StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_skill_has_labels_for_exactly_the_parameters_that_the_rules_use(string code)
    {
        var english = MultyLang.TextsOf(LangCode.English).Rows(TextTable.Skills);
        MultyLang.ChangeTexts(code);

        // The indexes that have a label must be 0, 1, 2 and so on up to ParamCount. With a
        // ParamCount of 2, labels at 0 and 2 give [0, 2] against [0, 1] and fail, so a gap is
        // caught as well as a wrong count.
        Assert.All(Enum.GetValues<SkillId>(), skill => Assert.Equal(
            Enumerable.Range(0, GD.baseSkills[skill].ParamCount),
            Enumerable.Range(0, Skills.ParameterCount)
                .Where(index => SkillText.Of(skill).ParamLabel(index) != SkillText.NoLabel)));
        // GD.skillsName is read after the switch, while the English rows were asked for by
        // language. Both are flattened to a run of "no label" marks, so a translation must leave
        // blank the same places as English, and no others.
        Assert.Equal(Marks(english), Marks(GD.skillsName));

        static IEnumerable<bool> Marks(IEnumerable<IEnumerable<string>> rows) =>
            rows.SelectMany(row => row).Select(text => text == SkillText.NoLabel);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void An_item_property_label_ends_apart_from_the_value_that_follows_it(string code)
    {
        MultyLang.ChangeTexts(code);

        // The value is appended straight to the label, so the label itself must bring the gap: a
        // space, or the full-width colon, whose glyph includes one. An empty label fails too,
        // because the pattern needs a last character.
        Assert.All(Enum.GetValues<ItemParam>().Where(param => param != ItemParam.None), param =>
            Assert.True(ItemText.Label(param) is [.., ' ' or '：'], $"{param}: \"{ItemText.Label(param)}\""));
    }

    [Fact]
    public void Typed_lookups_reach_the_right_texts()
    {
        // The expected strings below are English, and the language is shared state, so it is set
        // here and not taken for granted.
        MultyLang.ChangeTexts("eng");

        Assert.Equal("Durable Bandit Shield", ItemText.Name(new() { type = ItemType.Shield, model = 4, variant = 2 }));
        // The pet's level has no part in its name; the model alone is enough beside the type.
        Assert.Equal("Leprechaun", ItemText.Name(new() { type = ItemType.Pet, model = 17, petLevel = 9 }));
        Assert.Equal("Mockingbird", ItemText.Name(ItemType.FlyingPet, (int)FlyingPet.Mockingbird));
        Assert.Equal("Regeneration(%): ", ItemText.Label(ItemParam.Regeneration));
        Assert.Equal("Spiked collar", ContentText.TrophyName(Monster.Necrodragon));
        Assert.Equal("1st chest", ContentText.AchievementName(AchievementId.FirstBonusChest));
        Assert.Equal("Game time (sec): ", ContentText.StatisticLabel(ShownStatistic.GameTime));
        Assert.Equal("Decrease character's luck", GameText.BuffDescription(BuffId.LuckDown));
        Assert.Equal("MANY GOLD", GameText.CardName(CardFace.MuchGold));
        Assert.Equal("DICE SKILL LEARNED", BannerText.SkillLearned(SkillId.Dice));
        Assert.Equal("QUEST SKILL IMPROVED", BannerText.SkillImproved(SkillId.Quests));
        Assert.Equal("BAD LUCK", BannerText.BlessingOrCurse(BuffId.LuckDown));
        Assert.Equal("LEGENDARY BOOTS", BannerText.Legendary(ItemType.Boots));
        Assert.Equal("LEGENDARY PET", BannerText.Legendary(ItemType.FlyingPet));
        // SkillText.Of also takes a learned cell, where the kind and the value together lead to
        // the text.
        Assert.Equal("Luck: ", SkillText.Of(new LearnCell { kind = LearnCellKind.Stats, value = 7 }).GainLabel(2));
        Assert.Equal("Chest", SkillText.Of(new LearnCell { kind = LearnCellKind.Reward, value = 2 }).Name);
        Assert.Equal("No skill points", SkillText.StateNoPoints);
    }
}
