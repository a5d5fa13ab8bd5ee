/*
 * Turns the SVG files of all packs into textures, and into tables that say where each sprite lies.
 * Run stops early when its stamp and the index files show nothing to do; otherwise it renders all
 * sprites in parallel, clears the atlas directory, then writes textures, indexes and stamp in that
 * order. Packing stores each tile's page and cell in the tile itself, and the indexes read them
 * from there.
 */
using Cinderline.Bake.Fonts;

namespace Cinderline.Bake.Art;

/// <summary>Bakes the sprites of some packs into shared atlas pages, and writes each pack's list of its sprites.</summary>
internal sealed class ArtBake(Pack[] packs, string atlasDirectory, bool includesFonts)
{
    private const string IndexFile = "sprites.tsv";

    public void Run(BakeErrors errors)
    {
        (Pack Pack, string File)[] sources = [.. packs.SelectMany(pack => pack.Files("art", ".svg").Select(file => (pack, file)))];
        var manifests = packs.Select(pack => pack.ManifestFile).Where(File.Exists);
        var stamp = new Stamp(Path.Combine(atlasDirectory, "stamp"), [.. sources.Select(source => source.File), .. manifests]);
        // The indexes lie in the packs' own directories, so one can be missing while the stamp is
        // still current.
        if (stamp.IsCurrent && packs.All(pack => File.Exists(Path.Combine(pack.BakedDirectory, IndexFile))))
        {
            return;
        }

        Task<BakedFont[]> fonts = Task.Run(() => includesFonts ? BakedFont.BakeAll() : []);
        var sprites = new BakedSprite[sources.Length];
        // Guard records a fault and leaves that slot null, so the other sprites are still tried
        // and their faults reported in the same run.
        Parallel.For(0, sources.Length, i => errors.Guard(() => sprites[i] = new BakedSprite(sources[i].Pack, sources[i].File)));
        // Leaving before anything is deleted keeps the previous atlas whole when a source is
        // broken.
        if (sprites.Any(sprite => sprite is null))
        {
            return;
        }

        if (Directory.Exists(atlasDirectory))
        {
            // This clears pages that no longer have a source, and the old stamp with them, so a
            // run that breaks off later is not taken for a finished one.
            Directory.Delete(atlasDirectory, recursive: true);
        }

        Directory.CreateDirectory(atlasDirectory);
        // Must come before the indexes: until the tiles are packed, their page and position are
        // only defaults.
        WriteTextures(sprites, fonts.Result);
        WriteIndexes(sprites, fonts.Result);
        stamp.Save();
    }

    private void WriteTextures(BakedSprite[] sprites, BakedFont[] fonts)
    {
        Tile[] tiles =
        [
            .. sprites.Where(sprite => sprite.OwnTexture is null).Select(sprite => sprite.Image),
            .. sprites.Select(sprite => sprite.Silhouette).OfType<Tile>(),
            .. fonts.SelectMany(font => font.Tiles),
        ];

        List<Action> writes = [];
        // A null key is a group of its own, the shared pages. Packing happens in this loop, while
        // the slower saving is gathered up to run in parallel at the end.
        foreach (IGrouping<string?, Tile> group in tiles.GroupBy(tile => tile.Group))
        {
            foreach ((var number, Picture page) in AtlasPacker.Pack([.. group]).Index())
            {
                var name = Tile.NameOfPage(group.Key, number);
                writes.Add(() => page.Save(TexturePath(name)));

                // Gray is a rare look: its pages are kept apart and small, and are loaded only when it is asked for.
                writes.Add(() => page.Halved().Gray().Save(TexturePath(name + ".gray")));
            }
        }

        // A repeating sprite has to fill its texture from edge to edge, so it skips the packer.
        // Its gray copy keeps the full size, unlike that of a page.
        foreach (BakedSprite sprite in sprites.Where(sprite => sprite.OwnTexture is not null))
        {
            writes.Add(() => sprite.Image.Picture.Save(TexturePath(sprite.OwnTexture!)));
            writes.Add(() => sprite.Image.Picture.Gray().Save(TexturePath(sprite.OwnTexture + ".gray")));
        }

        Parallel.Invoke([.. writes]);
    }

    private void WriteIndexes(BakedSprite[] sprites, BakedFont[] fonts)
    {
        foreach (Pack pack in packs)
        {
            Directory.CreateDirectory(pack.BakedDirectory);
            // The first line leads from the pack to the atlas, the second names the columns, and
            // each further line is one sprite.
            string[] lines =
            [
                Path.GetRelativePath(pack.BakedDirectory, atlasDirectory),
                BakedSprite.Columns,
                .. sprites.Where(sprite => sprite.Pack == pack).Select(sprite => sprite.Describe()),
            ];
            File.WriteAllLines(Path.Combine(pack.BakedDirectory, IndexFile), lines);
        }

        foreach (BakedFont font in fonts)
        {
            File.WriteAllLines(Path.Combine(atlasDirectory, $"font.{font.Weight}.tsv"), font.Describe());
        }
    }

    private string TexturePath(string name) => Path.Combine(atlasDirectory, name + ".png");
}
