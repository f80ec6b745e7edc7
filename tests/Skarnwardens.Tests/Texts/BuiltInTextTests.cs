/*
 * Compares the static text views of LangTextCont, found by reflection, with the language files
 * behind them, and checks the skill texts that the debug overlay copies. A Stage or Player is
 * created first in each test, before any text is read.
 */
using System.Reflection;
using Skarnwardens.Platform.Services;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Texts;

public sealed class BuiltInTextTests
{
    static readonly PropertyInfo[] Tables =
        typeof(LangTextCont).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(member => member.Name.EndsWith("_ru", StringComparison.Ordinal)
                || member.Name.EndsWith("_eng", StringComparison.Ordinal))
            .ToArray();

    [Fact]
    public void Every_table_has_a_russian_and_an_english_view_cut_to_its_lower_places()
    {
        using var stage = new Stage();

        // Two views for each of twenty tables. The count catches a view that the name filter above
        // no longer finds.
        Assert.Equal(40, Tables.Length);
        foreach (var table in TextTable.All)
        {
            var counts = LangTextCont.Counts[table];
            foreach (var suffix in new[] { "_ru", "_eng" })
            {
                // Single fails for a missing view as well as for a doubled one.
                var view = Tables.Single(member => member.Name == table.Name + suffix).GetValue(null);
                // A table of rows gives one length per row and a flat list gives a single length,
                // so both can be compared with the counts in the same form.
                int[] lengths = view switch
                {
                    IReadOnlyList<IReadOnlyList<string>> rows => [.. rows.Select(row => row.Count)],
                    IReadOnlyList<string> list => [list.Count],
                    _ => throw new InvalidOperationException($"{table.Name}{suffix} is no table of texts."),
                };
                Assert.Equal(counts, lengths);
            }
        }
    }

    [Fact]
    public void The_views_are_the_language_files_own_texts()
    {
        using var stage = new Stage();
        var english = MultyLang.TextsOf(LangCode.English);

        // Compared by reference: the view must hand out the very string of the language file, not
        // an equal copy.
        Assert.Same(english.List(TextTable.Game)[2], LangTextCont.someGameText_eng[2]);
        Assert.Equal("Shop", LangTextCont.someGameText_eng[11]);
        Assert.Equal(["Durable Bandit Shield"], LangTextCont.itemsNames_eng[1].Skip(14).Take(1));
        Assert.Same(english.Rows(TextTable.Skills)[19][3], LangTextCont.skillsName_eng[19][3]);
    }

    [Fact]
    public void The_overlay_copies_the_english_skill_texts_whatever_the_language()
    {
        var device = new ManualDevice();
        using var player = new Player(new Stage(new HostSettings { Device = device }, debug: true)).StartRun();
        MultyLang.ChangeTexts("ru");

        player.Tap(player.Game.obj.debugButton);
        player.Tap(player.Game.obj.fpsPanel.CopySkillTexts);

        var blocks = device.Clipboard.Split("\n\n");
        // Every block ends in a blank line, so fifty skills split into 51 pieces, the last one
        // empty. That piece is left out of the line count below.
        Assert.Equal(51, blocks.Length);
        Assert.Equal("", blocks[^1]);
        Assert.Equal(["\"Lightning\"", "\"Level: \"", "\"Damage(%): \"", "\"Reload(sec): \"", "\"-\""],
            blocks[0].Split('\n').Take(5));
        Assert.All(blocks[..^1], block => Assert.Equal(6, block.Split('\n').Length));
    }
}
