// Runs the launcher, whose result becomes the process's exit code.
return Cinderline.Desktop.Launcher.Run(args);
