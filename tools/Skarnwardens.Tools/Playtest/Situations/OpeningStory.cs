namespace Skarnwardens.Tools.Playtest.Situations;

/// <summary>Turns the pages of the opening story.</summary>
sealed class OpeningStory : ISituation
{
    public Urgency Urgency => Urgency.Page;

    public bool Handle(Playthrough run) => run.TryTap(run.View.startText.Next);
}
