/*
 * Stages the quest board by writing quest records into the static save data. Give fills a record,
 * and it is called from the prepare callback of StartRun, so that the quests are handed over as
 * part of starting the run. Board then opens the window by its button, while the last two shots go
 * on to claim a reward or to have completion checked.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>The quest board: fresh, in progress, completed and claimed, and its mark on the road.</summary>
sealed class QuestShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Board("fresh", () => { }),
        Board("in-progress", () =>
        {
            Give(GSave.quest1, QuestKind.RollDice, 50, 49, RewardType.Potions, 2);
            Give(GSave.quest2, QuestKind.BeatLeprechauns, 6, 2, RewardType.Chests, 1);
            Give(GSave.quest3, QuestKind.WinFights, 300, 117, RewardType.Gold, 250000);
        }),
        Board("completed", () =>
        {
            // Progress may run past the target, here 23 of 20. The second quest stays at 5 of 12,
            // so the board shows finished and unfinished rows together.
            Give(GSave.quest1, QuestKind.FindItems, 20, 23, RewardType.Gold, 50000);
            Give(GSave.quest2, QuestKind.ClearCastles, 12, 5, RewardType.Potions, 3);
            Give(GSave.quest3, QuestKind.BeatBosses, 12, 12, RewardType.Chests, 2);
        }),
        new("mini-quests-claimed", stage =>
        {
            var player = new Player(stage).StartRun(prepare: () =>
            {
                Give(GSave.quest1, QuestKind.RollDice, 50, 12, RewardType.Gold, 50000);
                Give(GSave.quest3, QuestKind.BeatBosses, 12, 12, RewardType.Chests, 2);
            });
            var board = player.Game.obj.quests;
            player.Tap(player.Game.obj.questButton);
            // Rows count from 0, so this is the third one, matching quest3, which was given as
            // complete with 12 of 12.
            player.Tap(board.Rows[2].Action);
        }),
        new("mini-quests-mark", stage =>
        {
            var player = new Player(stage).StartRun(prepare: () =>
                Give(GSave.quest1, QuestKind.OpenLocks, 10, 10, RewardType.Gold, 50000));
            // The quest is written as complete without being played, so the check is called by
            // hand and the board stays closed.
            player.Game.questScr.CheackComplete();
        }),
    ];

    static Shot Board(string name, Action prepare) => new($"mini-quests-{name}", stage =>
    {
        var player = new Player(stage).StartRun(prepare: prepare);
        player.Tap(player.Game.obj.questButton);
    });

    static void Give(QuestRecord quest, QuestKind kind, int target, int progress, RewardType reward, int amount) =>
        (quest.kind, quest.target, quest.progress, quest.rewardType, quest.rewardAmount) =
            (kind, target, progress, reward, amount);
}
