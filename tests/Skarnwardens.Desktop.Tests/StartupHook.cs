using Skarnwardens.Desktop.Tests.Driver;
using Skarnwardens.Platform;

/// <summary>
/// Runs inside the real program when DOTNET_STARTUP_HOOKS names this assembly, so that the game needs no switches
/// for tests. It leaves a change unflushed, and may then crash. The runtime wants this name, in no namespace.
/// </summary>
static class StartupHook
{
    public const string Key = "unflushed";
    public const string Fault = "a planted fault";
    const string TriggerVariable = "SKARNWARDENS_TEST_TRIGGER";
    const string CrashVariable = "SKARNWARDENS_TEST_CRASH";

    /// <summary>The environment for a hook that acts when <paramref name="trigger"/> appears, and deletes it.</summary>
    public static (string, string?)[] Variables(string trigger, bool crash) =>
    [
        ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location),
        (TriggerVariable, trigger),
        (CrashVariable, crash ? Fault : null),
    ];

    public static void Initialize() => new Thread(Act) { IsBackground = true }.Start();

    static void Act()
    {
        var trigger = Environment.GetEnvironmentVariable(TriggerVariable)!;
        Wait.Until("the trigger appears", () => File.Exists(trigger));
        Host.Current.Prefs.SetInt(Key, 1);
        File.Delete(trigger);
        if (Environment.GetEnvironmentVariable(CrashVariable) is { } fault)
            throw new InvalidOperationException(fault);
    }
}
