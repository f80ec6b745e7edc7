using System.Text;

namespace Skarnwardens.Texts;

/// <summary>A translator's tool on the developer's overlay.</summary>
static class TranslateScr
{
    const int SkillRows = 50;

    /// <summary>
    /// Puts the English texts of the skills on the clipboard: each text between double quotes on a line of its own,
    /// and an empty line after each skill. Whatever language is on show, the texts are English.
    /// </summary>
    public static void ShowText()
    {
        var rows = MultyLang.TextsOf(LangCode.English).Rows(TextTable.Skills);
        if (rows.Count < SkillRows)
            return;
        var export = new StringBuilder();
        foreach (var row in rows.Take(SkillRows))
        {
            foreach (var text in row)
                export.Append('"').Append(text).Append('"').Append('\n');
            export.Append('\n');
        }
        Device.SetClipboard(export.ToString());
    }
}
