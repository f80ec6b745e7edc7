namespace Skarnwardens.Combat;

/// <summary>The dust that a running creature kicks up.</summary>
sealed class RunEffectScr() : EffectFigure("runDust")
{
    /// <summary>Somebody dashes off to the right from here.</summary>
    public void RunTo(Vector2 feet) => Play(nameof(RunTo), feet);

    /// <summary>Somebody comes from the right and skids to a halt here.</summary>
    public void RunFrom(Vector2 feet) => Play(nameof(RunFrom), feet);

    /// <summary>Something bursts out here.</summary>
    public void Puff(Vector2 feet) => Play(nameof(Puff), feet);
}
