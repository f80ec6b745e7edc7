namespace Skarnwardens.Ui;

/// <summary>Fits a scene's interface to the screen, once, as the scene is built.</summary>
static class ShowScreenSize
{
    /// <summary>
    /// Makes the canvas 960 units wide on any screen, and so 720 high at 4:3 and 411 at 21:9. On a wide screen the
    /// layers of windows are shrunk again, so that what was laid out for 540 units still fits.
    /// </summary>
    public static void Fit(Node ui, params ReadOnlySpan<Node> panels)
    {
        ui.Scaled(GD.coefW).Size = new Vector2(GD.sW, GD.sH) / GD.coefW;
        foreach (var panel in panels)
            panel.Scaled(Math.Min(1, 2 - GD.coefW)).Size = ui.Size / panel.Scale;
    }
}
