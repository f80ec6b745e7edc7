namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Stops for every traveller, haggles, trains the hero and the pets, buys potions, and walks on.</summary>
sealed class Meeting : ISituation
{
    /// <summary>The merchant's second row sells potions; the first sells a bonus chest.</summary>
    const int PotionRow = 1;

    public Urgency Urgency => Urgency.KnownWindow;

    public bool Handle(Playthrough run)
    {
        var (window, question) = (run.View.encounterWindow, run.View.encounterQuestion);
        if (question.Active)
            return run.TryTap(question.Meet);
        if (!window.Active)
            return false;
        return run.TryTap(window.Haggle)
            || window.StatRows.Any(row => run.TryTap(row.Action))
            || window.PetRows.Any(row => run.TryTap(row.Action))
            || run.TryTap(window.MerchantRows[PotionRow].Action)
            || run.TryTap(window.Close);
    }
}
