/*
 * Shows a message above a grid of buttons, one for each step from 0 to TopStep.
 */
namespace Skarnwardens.Menu;

/// <summary>The levels at which a story can begin.</summary>
sealed class StartLevelView : GameWindow
{
    public const int TopStep = 10;
    const int Columns = 6;
    static readonly Vector2 Cell = new(72, 52);

    public readonly Label Message = Theme.Ink();
    /// <summary>
    /// The + 1 counts step 0: eleven buttons, in rows of six and five, each at its own step's
    /// index.
    /// </summary>
    public readonly TextButton[] Steps =
        [.. Enumerable.Range(0, TopStep + 1).Select(_ => Theme.Button().Sized(Cell.X, Cell.Y))];

    public StartLevelView() : base(width: 520) =>
        Content.Add(MessageWindow.Parchment(Message), new Grid(Columns, Cell).With(Steps));
}
