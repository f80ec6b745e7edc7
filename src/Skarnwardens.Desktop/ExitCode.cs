namespace Skarnwardens.Desktop;

static class ExitCode
{
    public const int Success = 0;
    public const int CannotStart = 1;
    public const int BadOption = 2;
    public const int Crashed = 3;
    public const int NotSaved = 4;
}
