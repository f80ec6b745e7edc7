namespace Skarnwardens.Ui;

/// <summary>The five pictures that secret keys are made of.</summary>
static class KeySymbols
{
    static readonly string[] Names = ["sun", "moon", "leaf", "garnet", "crown"];

    /// <param name="symbol">From 1 to 5, as in <see cref="GD.bonusKey"/>.</param>
    public static Picture Of(int symbol) => Art.Sheet("icons/keySymbols")[Names[symbol - 1]];
}
