global using Skarnwardens.Platform.Animation;
global using Skarnwardens.Platform.Drawing;
global using Skarnwardens.Platform.Input;
global using Skarnwardens.Platform.Scenes;
global using Skarnwardens.Platform.Widgets;
