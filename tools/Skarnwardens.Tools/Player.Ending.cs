using Skarnwardens.Combat;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    public EndScreenView EndScreen => Game.obj.deathScreen;

    /// <summary>Opens the end screen, and waits for its first page.</summary>
    public EndScreenView EndRunAs(EndKind kind)
    {
        Game.dScreen.startDeathScreen(kind);
        return WaitForEndScreen();
    }

    public EndScreenView WaitForEndScreen()
    {
        WaitUntil(() => EndScreen.Defeat is not null || EndScreen.Story is not null);
        return EndScreen;
    }

    /// <summary>Turns the pages of the closing story up to the reward.</summary>
    public RewardPageView ReadEnding()
    {
        while (WaitForEndScreen().Story is { Active: true } story)
            Tap(story.Next);
        return EndScreen.Reward!;
    }
}
