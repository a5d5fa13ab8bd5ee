// The game's own launcher, in a program that also holds the gallery's components.
return Cinderline.Desktop.Launcher.Run(args);
