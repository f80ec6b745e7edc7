using System.CommandLine;
using Skarnwardens.Tools.Gallery;

var root = new RootCommand("Developer commands for Skarnwardens.") { GalleryCommand.Create() };
return root.Parse(args).Invoke();
