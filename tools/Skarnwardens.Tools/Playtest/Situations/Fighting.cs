namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Drinks a potion when health runs low, casts every skill that is ready, and otherwise taps.</summary>
sealed class Fighting : ISituation
{
    const float LowHealth = 0.35f;

    public Urgency Urgency => Urgency.Fight;

    public bool Handle(Playthrough run)
    {
        var (bar, sheet) = (run.View.skillBar, GSave.persData);

        // The potion's slot takes taps even while it is dimmed.
        var drinks = sheet.hp < sheet.maxHp * LowHealth && bar.Potion.Button.ShowsStates;
        return run.Game.fightStart
            && ((drinks && run.TryTap(bar.Potion.Button))
                || bar.Skills.Any(slot => run.TryTap(slot.Button))
                || run.TryTap(run.View.tapArea));
    }
}
