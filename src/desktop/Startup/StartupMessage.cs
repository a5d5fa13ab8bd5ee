namespace Cinderline.Desktop;

/// <summary>
/// Shows why the game could not start in a box of the system's own, for a player who started it from a launcher and has no
/// terminal to read.
/// </summary>
public static class StartupMessage
{
    /// <summary>Set by build services; nobody is there to close a box, which would hold the run until it is closed.</summary>
    private const string UnattendedVariable = "CI";

    public static void Show(string message)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(UnattendedVariable)))
        {
            return;
        }

        try
        {
            // A box that cannot be shown changes nothing: the message has gone to standard error already.
            Sdl.ShowSimpleMessageBox(Sdl.ErrorMessageBox, Application.Name, message, 0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
