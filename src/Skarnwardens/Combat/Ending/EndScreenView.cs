using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>Covers the road when a run ends. Its pages are made only when they are needed.</summary>
sealed class EndScreenView : Node
{
    static readonly Color Night = Color.Hex(0x1A2140);
    static readonly Color Velvet = Color.Hex(0x7A2F4A);

    public readonly Veil Fon = new(Night) { Alpha = 0 };

    public EndScreenView()
    {
        (Active, FillMargin) = (false, 0);

        // The pointer is kept off the road from the start, while the background is still unseen.
        Add(new Veil(Night.WithAlpha(0)), Fon);
    }

    public DefeatView? Defeat { get; private set; }

    public StoryView? Story { get; private set; }

    public RewardPageView? Reward { get; private set; }

    public void Open(EndKind kind) => (Fon.Color, Active) = (kind == EndKind.Death ? Night : Velvet, true);

    public DefeatView ShowDefeat(string text) =>
        Defeat = AddChild(new DefeatView(GSave.curPersNum, text) { Active = true });

    public void PrepareVictory(RunReward reward)
    {
        Story = AddChild(new StoryView { Title = GameText.VictoryTitle });
        Story.Portrait.Picture = HeroFigure.Portrait(GSave.curPersNum);
        Reward = AddChild(new RewardPageView(reward, GSave.levelData.gameType, GSave.curPersNum));
    }
}
