namespace Skarnwardens.Platform;

/// <summary>Plain diagnostic lines. They go to standard error unless a host sends them elsewhere.</summary>
public static class Log
{
    public static Action<string> Sink { get; set; } = Console.Error.WriteLine;

    public static void Line(string text) => Sink(text);
}
