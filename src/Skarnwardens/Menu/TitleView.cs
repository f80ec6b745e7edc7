/*
 * Lays out the first screen and holds its fixed English texts; TitleScreen wires the buttons and
 * shows or hides the question.
 */
namespace Skarnwardens.Menu;

/// <summary>The first screen: the title over the backdrop, and the way out.</summary>
sealed class TitleView : Node
{
    const float TitleTop = 28;
    const float QuitBelowCentre = 180;

    public readonly TextButton Quit = Theme.Button(text: "Quit", icon: Icons.Door);
    public readonly QuestionWindow QuitQuestion = new(Tone.Danger)
    {
        Title = "Quit",
        Message = { Text = "Do you want to leave the game?" },
        Yes = { Text = "Yes" },
        No = { Text = "No" },
    };

    /// <summary>
    /// Drawn in this order, so the question comes last to cover the title and the Quit button.
    /// </summary>
    public TitleView() => this.Filling().Add(
        new MenuBackdrop(),
        new Image("menu/title").Docked(Side.Top, y: TitleTop),
        Quit.At(0, QuitBelowCentre),
        QuitQuestion);
}
