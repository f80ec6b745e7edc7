using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>On the quest board: claims every reward that waits, takes every quest offered, and closes it.</summary>
sealed class Questing : ISituation
{
    /// <summary>The rewards claimed in this process, for the playtest's report.</summary>
    public static int Claimed { get; private set; }

    public Urgency Urgency => Urgency.KnownWindow;

    /// <summary>Each slot's deed and count, and the rewards claimed.</summary>
    public static string Summary() =>
        string.Join(" ", QuestScr.Numbers.Select(num => QuestScr.Slot(num)!)
            .Select(quest => $"{quest.kind}={quest.progress}/{quest.target}"))
        + $" claimed={Claimed}";

    public bool Handle(Playthrough run)
    {
        var board = run.View.quests;
        if (board.Active && TapRow(run, QuestState.Done))
        {
            Claimed++;
            return true;
        }
        if (!board.Active)
            return false;
        return TapRow(run, QuestState.NotTaken) || run.TryTap(board.Close);
    }

    static bool TapRow(Playthrough run, QuestState state) => QuestScr.Numbers.Any(num =>
        QuestScr.QuestIsDone(num) == state && run.TryTap(run.View.quests.Rows[num - QuestScr.FirstSlot].Action));
}

/// <summary>Opens the quest board between fights when its mark shows, or when a slot holds no quest.</summary>
sealed class GoQuesting : ISituation
{
    public Urgency Urgency => Urgency.Chore;

    public bool Handle(Playthrough run)
    {
        if (!run.IsBetweenFights)
            return false;
        var wanted = run.View.questMark.Active
            || QuestScr.Numbers.Any(num => QuestScr.QuestIsDone(num) == QuestState.NotTaken);
        return wanted && run.TryTap(run.View.questButton);
    }
}
