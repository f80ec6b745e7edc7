using Skarnwardens.MiniGames;

namespace Skarnwardens.Adventure;

// The bonus chests: those of the run, and those saved from earlier runs.
sealed partial class Game
{
    public BonusChestScr bonusChestScr { get; private set; } = null!;

    /// <summary>Opens the chests of the run with the game standing still.</summary>
    public void OpenBonusChestWind()
    {
        Time.Scale = 0;
        bonusChestScr.OpenChestWind();
        Click();
    }

    /// <summary>Moves one saved chest into the run. Its button is shown only while any are saved.</summary>
    public void TakeSavedChest()
    {
        GSave.chestSaved -= 1;
        GSave.persData.chests += 1;
        SC.GOtherCheck = true;
        OpenBonusChestWind();
    }

    /// <summary>The chest buttons show what is held and saved; wherever chests come from, this follows them.</summary>
    public void ShowChestMarks()
    {
        var held = (int)GSave.persData.chests;
        obj.chestBadge.Active = held > 0;
        obj.chestBadge.Text = held.ToString(System.Globalization.CultureInfo.InvariantCulture);
        obj.savedChestButton.Active = GSave.chestSaved > 0;
        obj.savedChestBadge.Active = GSave.chestSaved > 0;
        obj.savedChestBadge.Text = GSave.chestSaved.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    partial void ChestsGained() => ShowChestMarks();

    void WireChests()
    {
        bonusChestScr = obj.bonusChestWindow.AddComponent(new BonusChestScr(this, obj.bonusChestWindow));
        obj.chestButton.Clicked += OpenBonusChestWind;
        obj.savedChestButton.Clicked += TakeSavedChest;
        obj.hud.AddComponent(new RewardMarks(this));
    }

    /// <summary>
    /// Keeps the marks of the chests and of the wheel's spins up to date each frame, since the merchant, the learning
    /// grid, the rewards and the wheel all add chests, and spins come from the wheel and from offers.
    /// </summary>
    sealed class RewardMarks(Game game) : Component
    {
        protected override void OnUpdate()
        {
            game.ShowChestMarks();
            game.ShowWheelMark();
        }
    }
}
