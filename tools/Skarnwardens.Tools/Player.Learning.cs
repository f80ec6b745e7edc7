using System.Runtime.CompilerServices;
using Skarnwardens.Towns;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    public LearningPanelView LearningPanel => Game.learningGrid.Panel;

    public LearnInfoView LearnInfo => Game.obj.learnInfo;

    public SkillRowsView SkillRowsPanel => Game.skillRows.Panel;

    /// <summary>Opens the hero screen at the learning grid, by its button and its tab.</summary>
    public void OpenLearningGrid()
    {
        OpenHeroScreen();
        TapTab(InvScreen.Learning);
    }

    public void OpenSkillRows()
    {
        OpenHeroScreen();
        TapTab(InvScreen.Skills);
    }

    /// <summary>Taps a cell of the learning grid, once the grid is scrolled to it.</summary>
    public void TapLearnCell(int cell)
    {
        LearningPanel.Scroll.CentreOn(LearningPanel.Cells[cell]);
        Tap(LearningPanel.Cells[cell], $"cell {cell}");
        stage.Settle();
    }

    /// <summary>Presses on a control, moves by so many units and lets go.</summary>
    public void Drag(Node from, Vector2 by, [CallerArgumentExpression(nameof(from))] string name = "")
    {
        if (Obstacle(from) is { } obstacle)
            throw new InvalidOperationException($"{name} cannot be dragged: it is {obstacle}.");
        var input = stage.Host.Input;
        var start = from.WorldCentre;
        input.PointerDown(Pixels(start));
        stage.Step();
        const int Steps = 6;
        for (var step = 1; step <= Steps; step++)
        {
            input.PointerMove(Pixels(start + by * step / Steps));
            stage.Step();
        }
        input.PointerUp(Pixels(start + by));
        stage.Step();
    }

    /// <summary>Turns the wheel over a control; positive is away from the player, which scrolls up.</summary>
    public void Wheel(Node over, float notches)
    {
        stage.Host.Input.PointerMove(Pixels(over.WorldCentre));
        stage.Host.Input.Wheel(notches);
        stage.Step();
    }

    /// <summary>Keeps the pointer down on a control for so many seconds, then lets go.</summary>
    public void Hold(Node control, float seconds, [CallerArgumentExpression(nameof(control))] string name = "")
    {
        if (Obstacle(control) is { } obstacle)
            throw new InvalidOperationException($"{name} cannot be held: it is {obstacle}.");
        var at = Pixels(control.WorldCentre);
        stage.Host.Input.PointerDown(at);
        stage.Step();
        stage.Play(seconds);
        stage.Host.Input.PointerUp(at);
        stage.Step();
    }

    Vector2 Pixels(Vector2 world)
    {
        stage.Host.Scenes.Layout();
        return stage.Host.Screen.ToPixels(world);
    }
}
