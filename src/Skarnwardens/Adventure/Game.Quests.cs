using Skarnwardens.MiniGames;

namespace Skarnwardens.Adventure;

// The quest board, and the one door through which the game's deeds reach it.
sealed partial class Game
{
    public QuestScr questScr { get; private set; } = null!;

    /// <summary>
    /// Opens the quest board, which offers new quests where none is taken, or closes it. Neither asks for a save, since
    /// every global save writes the quests.
    /// </summary>
    public void ShowQuestWind(bool show)
    {
        ShowPausing(obj.quests, WindowState.Quest, show);
        if (show)
            questScr.ReloadQuestWind();
    }

    /// <summary>Counts one deed toward every taken quest of its kind.</summary>
    public void ReportQuestProgress(QuestKind kind) => questScr.AddProgress(kind);

    void WireQuests()
    {
        questScr = new QuestScr(this, obj.quests);
        ClosedBy(obj.quests, ShowQuestWind);
        OnClick(obj.questButton, () => ShowQuestWind(true));
    }
}
