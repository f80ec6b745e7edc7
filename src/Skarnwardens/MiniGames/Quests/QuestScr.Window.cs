/*
 * Turns the quest in each slot into the texts, colours and progress of one row on the board.
 * Opening goes through ReloadQuestWind, which changes the quests not yet taken and then has
 * FillCont draw the rows. FillCont reads each quest through Slot and its state through
 * QuestIsDone, while the Get helpers build the strings. The rows receive plain values, so a later
 * change to a quest needs another FillCont to show here.
 */
using System.Globalization;

namespace Skarnwardens.MiniGames;

// The board's rows: what each quest asks, pays and has counted, and what its button would do.
sealed partial class QuestScr
{
    /// <summary>Fills the board as it opens. A quest that was only offered makes room for a new one.</summary>
    public void ReloadQuestWind()
    {
        view.Title = GameText.QuestsTitle;
        (view.Intro.Text, view.Note.Text) = (GameText.QuestsIntro, GameText.QuestsNote);
        (view.TaskHeading.Text, view.RewardHeading.Text, view.ProgressHeading.Text) =
            (GameText.QuestTaskHeading, GameText.QuestRewardHeading, GameText.QuestProgressHeading);
        for (var num = FirstSlot; num <= LastSlot; num++)
        {
            // A taken quest is skipped, so its progress outlasts reopening the board.
            if (!Slot(num)!.IsTaken)
                ChangeQuest(num);
        }
        // Must follow the loop, or the rows would still show the quests just replaced.
        FillCont();
    }

    /// <summary>Redraws the three rows, and the adventure's mark with them.</summary>
    public void FillCont()
    {
        for (var num = FirstSlot; num <= LastSlot; num++)
        {
            // Rows count from 0, so FirstSlot maps to row 0. An empty slot would throw here,
            // although the text helpers accept one.
            var (quest, row, state) = (Slot(num)!, view.Rows[num - FirstSlot], QuestIsDone(num));
            row.Kind = quest.kind;
            row.Reward = quest.rewardType;
            row.Description.Text = GetDisc(num);
            row.RewardText.Text = GetReward(num);
            row.Status.Text = GetStatus(num);
            row.Status.Color = state == QuestState.NotTaken ? Theme.Bad : Theme.Good;
            // The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would
            // give 0. A quest not taken passes null instead of a share.
            row.ShowProgress(state == QuestState.NotTaken ? null : (float)quest.progress / quest.target);
            row.IsDone = state == QuestState.Done;
            (row.Action.Text, row.Action.Tone) = state switch
            {
                QuestState.NotTaken => (GameText.TakeQuest, Tone.Confirm),
                QuestState.Running => (GameText.GiveUpQuest, Tone.Danger),
                _ => (GameText.ClaimQuest, Tone.Confirm),
            };
        }
        CheackComplete();
    }

    /// <summary>The task and its target.</summary>
    static string GetDisc(int num) => Slot(num) is { kind: > QuestKind.None } quest
        ? GameText.QuestTask(quest.kind) + " " + Number(quest.target)
        : "";

    static string GetReward(int num) => Slot(num) is not { } quest
        ? ""
        : quest.rewardType switch
        {
            RewardType.Gold => GameText.QuestGold + " " + Number(quest.rewardAmount),
            RewardType.Potions => GameText.QuestPotions + " x" + " " + Number(quest.rewardAmount),
            RewardType.Chests => GameText.QuestChests + " x" + " " + Number(quest.rewardAmount),
            _ => "",
        };

    static string GetStatus(int num) => Slot(num) is not { } quest
        ? ""
        : QuestIsDone(num) switch
        {
            QuestState.NotTaken => GameText.QuestNotTaken,
            QuestState.Running => GameText.QuestRunning + " " + Number(quest.progress) + "/" + Number(quest.target),
            _ => GameText.QuestDone,
        };

    /// <summary>
    /// The invariant culture keeps numbers alike in every locale, without group separators: 10000
    /// stays "10000".
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
