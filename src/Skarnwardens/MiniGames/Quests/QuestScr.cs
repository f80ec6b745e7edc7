using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

/// <summary>The state of a quest slot, as its record tells it.</summary>
enum QuestState
{
    NotTaken,
    Running,
    Done,
}

/// <summary>
/// The three quests of the quest board. They belong to the global state, so that they and their progress outlive the
/// run; what they pay goes to the run in progress. Nothing here asks for a save: every global save writes the quests.
/// </summary>
sealed partial class QuestScr
{
    /// <summary>Slots are numbered from 1, the higher the harder and the richer.</summary>
    public const int FirstSlot = 1, LastSlot = 3;

    public static IEnumerable<int> Numbers => Enumerable.Range(FirstSlot, LastSlot - FirstSlot + 1);

    // The targets of the three slots, by kind: fights, leprechauns, bosses, castles, locks, items, rolls.
    public static readonly int[] quest1_task = [50, 3, 3, 6, 10, 20, 50];
    public static readonly int[] quest2_task = [150, 6, 6, 12, 20, 50, 150];
    public static readonly int[] quest3_task = [300, 12, 12, 25, 40, 100, 300];

    /// <summary>What each slot pays, by a roll of 0 to 99: up to 50, up to 90, and the rest.</summary>
    static readonly (RewardType Type, int Amount)[][] Rewards =
    [
        [(RewardType.Gold, 50000), (RewardType.Potions, 2), (RewardType.Potions, 2)],
        [(RewardType.Gold, 100000), (RewardType.Potions, 3), (RewardType.Chests, 1)],
        [(RewardType.Gold, 250000), (RewardType.Potions, 5), (RewardType.Chests, 2)],
    ];

    const int RollLimit = 100, HighestUsualRoll = 50, HighestOftenRoll = 90;

    readonly Game game;
    readonly QuestView view;

    public QuestScr(Game game, QuestView view)
    {
        (this.game, this.view) = (game, view);
        for (var num = FirstSlot; num <= LastSlot; num++)
        {
            var slot = num;
            game.OnClick(view.Rows[slot - FirstSlot].Action, () => ClickBut(slot));
        }
    }

    /// <summary>The record of slot 1, 2 or 3; null for any other number.</summary>
    public static QuestRecord? Slot(int num) => num switch
    {
        1 => GSave.quest1,
        2 => GSave.quest2,
        3 => GSave.quest3,
        _ => null,
    };

    static IEnumerable<QuestRecord> AllSlots => [GSave.quest1, GSave.quest2, GSave.quest3];

    public static QuestState QuestIsDone(int num) => Slot(num) is { } quest ? StateOf(quest) : QuestState.NotTaken;

    static QuestState StateOf(QuestRecord quest) =>
        !quest.IsTaken ? QuestState.NotTaken : quest.progress < quest.target ? QuestState.Running : QuestState.Done;

    /// <summary>Whether some quest waits for its reward to be claimed.</summary>
    static bool AnyDone => AllSlots.Any(quest => StateOf(quest) == QuestState.Done);

    /// <summary>Offers a new quest in the slot: first its kind is drawn, then its reward.</summary>
    public static void ChangeQuest(int num)
    {
        if (Slot(num) is not { } quest)
            return;
        quest.kind = (QuestKind)Rng.Range((int)QuestKind.WinFights, (int)QuestKind.RollDice + 1);
        quest.target = Targets(num)[(int)quest.kind];
        var roll = Rng.Range(0, RollLimit);
        var tier = roll <= HighestUsualRoll ? 0 : roll <= HighestOftenRoll ? 1 : 2;
        (quest.rewardType, quest.rewardAmount) = Rewards[num - FirstSlot][tier];
    }

    static int[] Targets(int num) => num switch
    {
        1 => quest1_task,
        2 => quest2_task,
        _ => quest3_task,
    };

    /// <summary>
    /// Counts one event in every taken quest of its kind, whether the board is shown or not. A done quest counts on,
    /// but pays only what it promised.
    /// </summary>
    public void AddProgress(QuestKind numQ)
    {
        foreach (var quest in AllSlots)
        {
            if (quest.kind == numQ && quest.IsTaken)
                quest.progress += 1;
        }
        CheackComplete();
    }

    /// <summary>The row's button: takes the quest, gives it up, or pays it and offers the next.</summary>
    public void ClickBut(int num)
    {
        if (Slot(num) is not { } quest)
            return;
        switch (StateOf(quest))
        {
            case QuestState.NotTaken:
                quest.progress = 0;
                break;

            // The quest stays offered until the board is opened again, and taken again it starts from nothing.
            case QuestState.Running:
                quest.progress = QuestRecord.NotTaken;
                break;
            case QuestState.Done:
                quest.progress = QuestRecord.NotTaken;
                Pay(quest.rewardType, quest.rewardAmount);
                ChangeQuest(num);
                break;
        }
        FillCont();
    }

    void Pay(RewardType type, int amount)
    {
        RewardPayment.Pay(game, type, amount);
        game.audioM.PlaySnd(SoundId.reward);
    }

    /// <summary>Shows the adventure's quest mark while some quest waits to be claimed.</summary>
    public void CheackComplete() => game.obj.questMark.Active = AnyDone;
}
