// The game's own launcher, in a program that also holds the gallery's components: dotnet run --project tests/gallery -- --scene gallery_ui
return Cinderline.Desktop.Launcher.Run(args);
