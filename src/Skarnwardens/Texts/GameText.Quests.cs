/*
 * Names the quest board's texts by number; all are fixed except the task, which QuestTask picks by
 * the kind of quest. Its explicit switch keeps the numbers independent of the values of QuestKind,
 * and a kind without an arm throws.
 */
namespace Skarnwardens.Texts;

// The quest board.
static partial class GameText
{
    public static string QuestsTitle => At(256);
    public static string QuestsIntro => At(257);
    public static string QuestTaskHeading => At(258);
    public static string QuestRewardHeading => At(259);
    public static string QuestProgressHeading => At(260);
    public static string QuestsNote => At(261);

    public static string TakeQuest => At(262);
    public static string GiveUpQuest => At(263);
    public static string ClaimQuest => At(264);

    /// <summary>
    /// The three reward texts end at 267, directly before the tasks, which start at 268.
    /// </summary>
    public static string QuestGold => At(265);
    public static string QuestPotions => At(266);
    public static string QuestChests => At(267);

    /// <summary>
    /// The states of a quest start right after the last task, RollDice at 276, so a new task cannot
    /// simply take the next number.
    /// </summary>
    public static string QuestNotTaken => At(277);
    public static string QuestRunning => At(278);
    public static string QuestDone => At(279);

    /// <summary>The task of a quest of this kind, which its target follows.</summary>
    public static string QuestTask(QuestKind kind) => At(kind switch
    {
        QuestKind.WinFights => 268,
        QuestKind.BeatLeprechauns => 269,
        QuestKind.BeatBosses => 270,
        QuestKind.ClearCastles => 271,
        QuestKind.OpenLocks => 272,

        // 273 and 275 were left out of the list.
        QuestKind.FindItems => 274,
        QuestKind.RollDice => 276,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No quest counts nothing."),
    });
}
