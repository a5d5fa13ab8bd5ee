// The game's own launcher, in a program that also holds the gallery's components. What it would show in a message box goes to
// standard output instead, where the tests read it and where nothing waits for a click.
return Cinderline.Desktop.Launcher.Run(args, tellPlayer: message => Console.WriteLine($"Message box: {message}"));
