using System.Runtime.CompilerServices;

namespace Skarnwardens.Tools;

// The pointer's gestures beyond a tap: drags, the wheel and holding down.
sealed partial class Player
{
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
