/*
 * Checks the three quest slots from offer to reward: the board that shows them, the events that
 * advance them and the mark that announces a finished one. Tests write a quest straight into the
 * saved records, raise progress by real play or by a direct report, and then open the board to
 * read or tap its rows. The board must be opened after the records are set, since opening it
 * offers new tasks in the slots not taken. Progress carries the state: NotTaken means an offer,
 * zero or more a running quest, and the target or beyond a finished one.
 */
using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.MiniGames;

public sealed class QuestTests : IDisposable
{
    readonly Player player = Player.NewRun(seed: 5).WithDiceOffer(null);

    Game Game => player.Game;

    QuestView Board => Game.obj.quests;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Overwrites a saved record in place. The default progress of 0 makes the quest a taken one
    /// with nothing done yet; pass NotTaken to leave it as an offer.
    /// </summary>
    static void Give(QuestRecord quest, QuestKind kind, int target, int progress = 0,
        RewardType reward = RewardType.Gold, int amount = 50000)
    {
        (quest.kind, quest.target, quest.rewardType, quest.rewardAmount, quest.progress) =
            (kind, target, reward, amount, progress);
    }

    /// <summary>
    /// Copies the fields into a tuple, which compares by value and does not change when the record
    /// does later.
    /// </summary>
    static (QuestKind, int, RewardType, int, int) Whole(QuestRecord quest) =>
        (quest.kind, quest.target, quest.rewardType, quest.rewardAmount, quest.progress);

    void OpenBoard()
    {
        player.Tap(Game.obj.questButton);
        Assert.Equal(WindowState.Quest, Game.curPlayerPos);
    }

    [Fact]
    public void The_board_offers_three_quests_and_closes_by_the_back_key_without_a_save()
    {
        OpenBoard();

        Assert.Equal(0, Time.Scale);
        int[][] tasks = [QuestScr.quest1_task, QuestScr.quest2_task, QuestScr.quest3_task];
        // Slots count from 1, while the rows and the task tables count from 0, hence the num - 1
        // below.
        for (var num = 1; num <= 3; num++)
        {
            var quest = QuestScr.Slot(num)!;
            // The target is not free: it is looked up in the slot's own table with the kind as
            // index.
            Assert.Equal((QuestRecord.NotTaken, tasks[num - 1][(int)quest.kind]), (quest.progress, quest.target));
            Assert.Equal(GameText.QuestNotTaken, Board.Rows[num - 1].Status.Text);
            Assert.Equal(GameText.TakeQuest, Board.Rows[num - 1].Action.Text);
            Assert.True(player.CanTap(Board.Rows[num - 1].Action));
        }

        player.Back();

        Assert.Equal((WindowState.Game, 1f, false), (Game.curPlayerPos, Time.Scale, Board.Active));
        // Both save switches must stay idle, so drawing new offers on opening asks for no save.
        Assert.Equal(SaveRequest.Idle, GD.saveGameSwitch);
        Assert.Equal(SaveRequest.Idle, GD.globalSaveGameSwitch);
    }

    [Fact]
    public void A_taken_quest_keeps_its_task_while_the_others_are_offered_anew_at_every_opening()
    {
        OpenBoard();
        player.Tap(Board.Rows[0].Action);
        var taken = Whole(GSave.quest1);
        Assert.Equal(0, GSave.quest1.progress);
        Assert.Equal((GameText.GiveUpQuest, Tone.Danger), (Board.Rows[0].Action.Text, Board.Rows[0].Action.Tone));

        var offered = new HashSet<(QuestKind, RewardType, int)>();
        // Each round closes and reopens the board, which is what draws new offers. Twelve rounds
        // give the second slot ample chance to differ at least once, while the first must stay the
        // same in every field.
        for (var opening = 0; opening < 12; opening++)
        {
            player.Back();
            OpenBoard();
            Assert.Equal(taken, Whole(GSave.quest1));
            offered.Add((GSave.quest2.kind, GSave.quest2.rewardType, GSave.quest2.rewardAmount));
        }
        Assert.True(offered.Count > 1);
    }

    [Fact]
    public void The_fiftieth_roll_completes_a_quest_of_rolls_and_its_reward_is_paid_once()
    {
        // One short of the target, so the single roll in RollAndWin finishes the quest.
        Give(GSave.quest1, QuestKind.RollDice, 50, progress: 49);
        OpenBoard();
        Assert.Equal(GameText.QuestRunning + " 49/50", Board.Rows[0].Status.Text);
        Assert.False(Game.obj.questMark.Active);
        player.Back();

        player.RollAndWin();

        // The mark lights during play, before the board is opened again.
        Assert.True(Game.obj.questMark.Active);
        OpenBoard();
        var row = Board.Rows[0];
        Assert.Equal((GameText.QuestDone, GameText.ClaimQuest), (row.Status.Text, row.Action.Text));
        Assert.True(row.DoneMark.Active);
        var gold = GSave.persData.gold;

        player.Tap(row.Action);

        // The reward is paid once because claiming also resets the progress to NotTaken: the same
        // button now takes a quest instead of paying.
        Assert.Equal(gold + 50000, GSave.persData.gold);
        Assert.Equal(QuestRecord.NotTaken, GSave.quest1.progress);
        Assert.Equal(GameText.TakeQuest, row.Action.Text);
        Assert.False(Game.obj.questMark.Active);
    }

    [Fact]
    public void A_done_quest_counts_on_beyond_its_target_and_pays_only_what_it_promised()
    {
        // The quest is already done at 150 of 150, and the two reports take it to 152. The surplus
        // earns nothing, as the claim still pays 3 potions.
        Give(GSave.quest2, QuestKind.WinFights, 150, progress: 150, RewardType.Potions, amount: 3);
        Game.ReportQuestProgress(QuestKind.WinFights);
        Game.ReportQuestProgress(QuestKind.WinFights);
        Assert.Equal(152, GSave.quest2.progress);
        var potions = GSave.persData.potions;

        OpenBoard();
        Assert.Equal(GameText.QuestDone, Board.Rows[1].Status.Text);
        player.Tap(Board.Rows[1].Action);

        Assert.Equal(potions + 3, GSave.persData.potions);
        Assert.False(GSave.quest2.IsTaken);
        Assert.Equal(GameText.TakeQuest, Board.Rows[1].Action.Text);
    }

    [Fact]
    public void A_quest_of_chests_pays_them_into_the_run_and_the_chest_button_shows_them()
    {
        // Only the reward matters here, so the quest starts out finished at 25 of 25.
        Give(GSave.quest3, QuestKind.ClearCastles, 25, progress: 25, RewardType.Chests, amount: 2);
        var chests = GSave.persData.chests;
        OpenBoard();
        Assert.Equal(GameText.QuestChests + " x 2", Board.Rows[2].RewardText.Text);

        player.Tap(Board.Rows[2].Action);

        Assert.Equal(chests + 2, GSave.persData.chests);
        Assert.True(Game.obj.chestBadge.Active);
    }

    [Fact]
    public void Two_quests_of_one_kind_both_count_an_event_and_one_not_taken_counts_nothing()
    {
        Give(GSave.quest1, QuestKind.BeatBosses, 3);
        Give(GSave.quest3, QuestKind.BeatBosses, 12);
        // Same kind as the other two but only on offer, so the boss must leave it at NotTaken.
        Give(GSave.quest2, QuestKind.BeatBosses, 6, progress: QuestRecord.NotTaken);

        Game.ReportQuestProgress(QuestKind.BeatBosses);
        // No slot holds this kind, so the report must change none of them.
        Game.ReportQuestProgress(QuestKind.OpenLocks);

        Assert.Equal(
            (1, QuestRecord.NotTaken, 1), (GSave.quest1.progress, GSave.quest2.progress, GSave.quest3.progress));
    }

    [Fact]
    public void A_quest_given_up_and_taken_again_starts_from_nothing()
    {
        Give(GSave.quest1, QuestKind.FindItems, 20, progress: 7);
        OpenBoard();
        var button = Board.Rows[0].Action;

        player.Tap(button);
        Assert.Equal((QuestRecord.NotTaken, GameText.TakeQuest), (GSave.quest1.progress, button.Text));
        // Giving up clears only the progress. The board stays open, so no new task is drawn and
        // the same 20 items can be taken up again.
        Assert.Equal((QuestKind.FindItems, 20), (GSave.quest1.kind, GSave.quest1.target));
        player.Tap(button);

        Assert.Equal(0, GSave.quest1.progress);
        Assert.Equal(GameText.QuestRunning + " 0/20", Board.Rows[0].Status.Text);
    }

    [Fact]
    public void Rewards_follow_the_slot_and_the_first_never_gives_chests()
    {
        var seen = new HashSet<(int, RewardType, int)>();
        // With 400 draws for each slot, every possible reward should come up, so the set shows
        // both what is missing and what does not belong.
        for (var draw = 0; draw < 400; draw++)
        {
            for (var num = 1; num <= 3; num++)
            {
                QuestScr.ChangeQuest(num);
                var quest = QuestScr.Slot(num)!;
                seen.Add((num, quest.rewardType, quest.rewardAmount));
            }
        }

        // Sorting goes by slot, then reward type, then amount, so the expected list has to follow
        // the order of the RewardType values. No entry pairs slot 1 with chests.
        Assert.Equal(
            [
                (1, RewardType.Gold, 50000), (1, RewardType.Potions, 2),
                (2, RewardType.Gold, 100000), (2, RewardType.Potions, 3), (2, RewardType.Chests, 1),
                (3, RewardType.Gold, 250000), (3, RewardType.Potions, 5), (3, RewardType.Chests, 2),
            ],
            seen.Order());
        // Drawing a quest only offers it; the player still has to take it.
        Assert.All(Enumerable.Range(1, 3), num => Assert.False(QuestScr.Slot(num)!.IsTaken));
    }

    [Fact]
    public void A_won_fight_its_dropped_item_and_the_roll_before_it_each_count()
    {
        Give(GSave.quest1, QuestKind.WinFights, 50);
        Give(GSave.quest2, QuestKind.FindItems, 50);
        Give(GSave.quest3, QuestKind.RollDice, 300);

        // A long run without finds makes the next one certain.
        GSave.levelData.dropPity = 20;
        var items = GSave.inventoryItems.Count;
        player.StartFightOn(CellType.EasyFight);
        // Reaching the fight took one roll, which counts at once, while the win and the find wait
        // for the end of the fight.
        Assert.Equal((0, 0, 1), (GSave.quest1.progress, GSave.quest2.progress, GSave.quest3.progress));
        player.WinQuickly();

        // Confirms that an item really dropped, without which the count of finds would prove
        // nothing.
        Assert.Equal(items + 1, GSave.inventoryItems.Count);
        Assert.Equal((1, 1, 1), (GSave.quest1.progress, GSave.quest2.progress, GSave.quest3.progress));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_beaten_boss_or_leprechaun_counts(bool boss)
    {
        var (cell, kind) = boss
            ? (CellType.Boss, QuestKind.BeatBosses)
            : (CellType.Leprechaun, QuestKind.BeatLeprechauns);
        Give(GSave.quest1, kind, 3);
        // A boss or a leprechaun is also a fight, so this second quest must advance with the
        // first.
        Give(GSave.quest2, QuestKind.WinFights, 150);

        player.StartFightOn(cell);
        player.WinQuickly();

        Assert.Equal((1, 1), (GSave.quest1.progress, GSave.quest2.progress));
    }

    [Fact]
    public void A_castle_counts_once_when_its_last_monster_falls()
    {
        Give(GSave.quest1, QuestKind.ClearCastles, 6);
        Give(GSave.quest2, QuestKind.WinFights, 150);
        player.StartFightOn(CellType.Castle);

        for (var fight = 1; fight <= GD.numFightInCastle.total; fight++)
        {
            // Checked before each win, so a castle counted too early, say after its first monster,
            // fails here. The wins themselves count one by one in the second slot.
            Assert.Equal(0, GSave.quest1.progress);
            player.WinQuickly();
            Assert.Equal(fight, GSave.quest2.progress);
        }

        Assert.Equal(1, GSave.quest1.progress);
    }
}

/// <summary>
/// Starts its own player, because the quest has to be in the save before the run begins, and checks
/// that the mark and the quest button are there at once.
/// </summary>
public class QuestMarkTests
{
    [Fact]
    public void The_mark_is_shown_from_the_start_when_a_quest_was_done_in_an_earlier_run()
    {
        // The prepare step runs ahead of the run and stores 41 of 40 locks, a quest already past
        // its target. No event is reported afterwards, so the mark can only come from the saved
        // progress.
        using var player = Player.Start(seed: 5).StartRun(prepare: () =>
            (GSave.quest3.kind, GSave.quest3.target, GSave.quest3.progress) = (QuestKind.OpenLocks, 40, 41));

        Assert.True(player.Game.obj.questMark.Active);
        Assert.True(player.CanTap(player.Game.obj.questButton));
    }
}
