using Cinderline.Bake.Art;
using Cinderline.Bake.Sounds;

namespace Cinderline.Bake;

/// <summary>Turns the art, font and sounds of every content pack into the files that the game loads.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments.Length != 1 || !Directory.Exists(arguments[0]))
        {
            Console.Error.WriteLine("Usage: bake REPOSITORY_ROOT");
            return 2;
        }

        var errors = new BakeErrors();
        errors.Guard(() => BakeAll(Path.GetFullPath(arguments[0]), errors));
        foreach (var message in errors.Messages)
        {
            Console.Error.WriteLine(message);
        }

        return errors.Any ? 1 : 0;
    }

    private static void BakeAll(string root, BakeErrors errors)
    {
        var baked = Path.Combine(root, "artifacts", "baked");
        Pack[] shipped = Pack.FindAll(Path.Combine(root, "content"), baked);
        Pack[] testOnly = Pack.FindAll(Path.Combine(root, "tests", "content"), baked);

        new SoundBake([.. shipped, .. testOnly], Path.Combine(root, "content", "common", "instruments.yaml")).Run(errors);

        // The shipped packs and the font share their pages, so that a whole frame can be drawn from one texture.
        new ArtBake(shipped, Path.Combine(baked, "atlas"), includesFonts: true).Run(errors);
        foreach (Pack pack in testOnly)
        {
            new ArtBake([pack], Path.Combine(pack.BakedDirectory, "atlas"), includesFonts: false).Run(errors);
        }
    }
}
