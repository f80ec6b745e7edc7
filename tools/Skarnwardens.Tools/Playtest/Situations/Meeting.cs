namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Stops for every traveller, haggles, trains the hero and the pets, buys potions, and walks on.</summary>
sealed class Meeting : ISituation
{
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
            || run.TryTap(window.PotionRow.Action)
            || run.TryTap(window.Close);
    }
}
