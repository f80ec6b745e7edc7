using System.CommandLine;
using Skarnwardens.Tools;
using Skarnwardens.Tools.Bench;
using Skarnwardens.Tools.Gallery;
using Skarnwardens.Tools.Monkey;
using Skarnwardens.Tools.Playtest;

var root = new RootCommand("Developer commands for Skarnwardens.")
{
    GalleryCommand.Create(), PlaytestCommand.Create(), SoundExport.Create(), BenchCommand.Create(), MonkeyCommand.Create(),
};
return root.Parse(args).Invoke();
