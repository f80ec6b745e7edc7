/*
 * Shows one window with a column per sample, so that the same card, bar, toggle, button and
 * caption can be compared across languages. Page turns Samples into columns through ColumnOf and
 * sets them in a single row, in the order of the array.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>The same widgets in each of the five scripts that the game is written in.</summary>
sealed class ScriptShots : IShotList
{
    const float ColumnWidth = 168;
    const float CardHeight = 120;

    static readonly Sample[] Samples =
    [
        new("de", "Deutsch", "Hinter dem Tor wartet ein größeres Ungeheuer.", "Leben", "Musik", "Würfeln"),
        new("ru", "Русский", "За воротами героя ждёт ещё одно чудовище.", "Здоровье", "Музыка", "Бросить"),
        new("zh-CN", "简体中文", "大门之后，还有更强大的怪物在等着英雄。", "生命值", "音乐", "掷骰子"),
        new("ja", "日本語", "門の向こうでは、さらに強い魔物が勇者を待っている。", "体力", "音楽", "振る"),
        new("ko", "한국어", "성문 너머에는 더 강한 괴물이 영웅을 기다립니다.", "생명력", "음악", "굴리기"),
    ];

    public IEnumerable<Shot> Shots => [new("widgets-scripts", stage => stage.Show(Page()))];

    static GameWindow Page()
    {
        var window = new GameWindow(930) { Title = "Five scripts" };
        window.Content.Add(new Row { Alignment = 0 }.With([.. Samples.Select(ColumnOf)]));
        return window;
    }

    static Block ColumnOf(Sample sample)
    {
        var card = Block.On(Theme.Card(), Theme.Ink(sample.Story));
        // Only the height has a minimum: a story that needs no more than 120 keeps the widgets
        // under its card level with those of the other columns.
        card.MinSize = new Vector2(0, CardHeight);
        var column = Block.Of(
            Theme.Heading(sample.Name),
            card,
            new Bar(BarKind.Health) { Value = 0.7f, Text = sample.Health },
            new Toggle(ColumnWidth) { Text = sample.Music, IsOn = true },
            Theme.Button(Tone.Confirm, sample.Roll, Icons.Dice),
            Theme.Caption(sample.Story));
        // Runs once the column is whole, because Descendants finds only what has been added by
        // then. A label added after this loop would not get the sample's language.
        foreach (var label in column.Descendants().OfType<Label>())
            label.Language = sample.Language;
        return column.Wide(ColumnWidth);
    }

    sealed record Sample(string Language, string Name, string Story, string Health, string Music, string Roll);
}
