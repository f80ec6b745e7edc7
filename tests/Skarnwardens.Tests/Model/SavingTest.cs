using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Testing;

namespace Skarnwardens.Tests.Model;

/// <summary>Plays on a real save file, which a test can open again as a new process would.</summary>
public abstract class SavingTest : ModelTest
{
    readonly ScratchFolder folder = new();

    protected SavingTest() => Open();

    protected ManualDevice Machine { get; } = new();

    /// <summary>Whatever was not flushed is lost, as after a crash.</summary>
    protected void Reopen()
    {
        Prefs.Dispose();
        Open();
    }

    protected static string[] State() => StaticFields.Describe(StaticFields.Of(typeof(GSave)));

    protected static string[] Store() =>
        [.. Prefs.Keys.Select(key => $"{key} {Prefs.GetInt(key)} {Prefs.GetFloat(key)} {Prefs.GetString(key)}")];

    protected static void Overwrite(string key, object value)
    {
        if (value is int whole)
            Prefs.SetInt(key, whole);
        else if (value is float real)
            Prefs.SetFloat(key, real);
        else
            Prefs.SetString(key, (string)value);
    }

    public override void Dispose()
    {
        Prefs.Dispose();
        base.Dispose();
        folder.Dispose();
    }

    void Open()
    {
        Restart(new HostSettings { Prefs = Preferences.Open(folder.Path), Device = Machine });
        SC.GlobalLoad();
    }
}
