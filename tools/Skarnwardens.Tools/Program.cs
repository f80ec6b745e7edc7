/*
 * Gathers one command per tool under a root command, parses the arguments and hands the invoked
 * command's result back as the exit code.
 */
using System.CommandLine;
using Skarnwardens.Tools;
using Skarnwardens.Tools.Bench;
using Skarnwardens.Tools.Gallery;
using Skarnwardens.Tools.Monkey;
using Skarnwardens.Tools.Playtest;

var root = new RootCommand("Developer commands for Skarnwardens.")
{
    GalleryCommand.Create(), PlaytestCommand.Create(), SoundExport.Create(), BenchCommand.Create(), MonkeyCommand.Create(),
    Publish(),
};
root.HelpName = "./dev.sh";
return root.Parse(args).Invoke();

// Listed here so that the help names it; dev.sh hands it to tools/publish.sh before this program starts.
static Command Publish()
{
    var systems = new Argument<string[]>("RID")
    {
        Description = "The systems to build for; all of linux-x64, win-x64, osx-x64 and osx-arm64 unless given.",
        Arity = ArgumentArity.ZeroOrMore,
    };
    var command = new Command("publish", "Make a self-contained build to hand out for each system, in publish/.")
    {
        systems,
    };
    // The action ignores the parsed systems and builds nothing; it returns 1 so that a caller who
    // bypassed the script does not take the run for a finished build.
    command.SetAction(_ =>
    {
        Console.Error.WriteLine("Run it as ./dev.sh publish.");
        return 1;
    });
    return command;
}
