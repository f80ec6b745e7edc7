using System.CommandLine;
using Skarnwardens.Tools;
using Skarnwardens.Tools.Gallery;

var root = new RootCommand("Developer commands for Skarnwardens.") { GalleryCommand.Create(), SoundExport.Create() };
return root.Parse(args).Invoke();
