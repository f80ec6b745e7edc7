namespace Skarnwardens.Model;

/// <summary>The static state as a whole. Every host resets it, so that none inherits from the one before.</summary>
static class ProcessState
{
    public static void Reset()
    {
        GSave.Reset();
        GD.ResetRuntime();
        SC.ResetFlags();
        SC.ReportScores = null;
        SC.adventure = null;
        AchiScr.ReportUnlock = null;
        MultyLang.Reset();
    }
}
