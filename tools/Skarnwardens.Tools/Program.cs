using System.CommandLine;
using Skarnwardens.Tools;
using Skarnwardens.Tools.Gallery;
using Skarnwardens.Tools.Playtest;

var root = new RootCommand("Developer commands for Skarnwardens.")
{
    GalleryCommand.Create(), PlaytestCommand.Create(), SoundExport.Create(),
};
return root.Parse(args).Invoke();
