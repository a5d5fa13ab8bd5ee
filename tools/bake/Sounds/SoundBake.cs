/*
 * Bakes sound recipes in two stages. Run first lists a job for each recipe and clears leftovers
 * from the baked folders, then Bake handles the jobs in parallel, each with its own Random and
 * Stamp. The jobs share the instruments, which are loaded when the first stale recipe asks for
 * them.
 */
namespace Cinderline.Bake.Sounds;

/// <summary>Renders the recipes in each pack's sounds folder to WAV files, skipping those that have not changed.</summary>
internal sealed class SoundBake(IReadOnlyList<Pack> packs, string instrumentsFile)
{
    private const string Kind = "sounds";

    /// <summary>
    /// Lazy lets one thread load while the others wait, and hands a failed load's exception to each
    /// job that asks.
    /// </summary>
    private readonly Lazy<Dictionary<string, Instrument>> _instruments = new(() => Instrument.LoadAll(instrumentsFile));

    public void Run(BakeErrors errors)
    {
        var jobs = new List<(string Recipe, string Name, string Output)>();
        foreach (Pack pack in packs)
        {
            var folder = Path.Combine(pack.BakedDirectory, Kind);
            foreach (var recipe in pack.Files(Kind, ".yaml"))
            {
                var name = pack.AssetName(Kind, recipe);
                jobs.Add((recipe, name, Path.GetFullPath(Path.Combine(folder, name))));
            }

            // Must follow the loop above, or this pack's own outputs would count as orphans.
            RemoveOrphans(folder, [.. jobs.Select(job => job.Output)]);
        }

        Parallel.ForEach(jobs, job => errors.Guard(() => Bake(job.Recipe, job.Name, job.Output)));
    }

    private static void RemoveOrphans(string folder, HashSet<string> outputs)
    {
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        {
            // Outputs have no extension, so a sound's .wav and .stamp both match its one entry.
            if (!outputs.Contains(Path.ChangeExtension(Path.GetFullPath(file), null)))
            {
                File.Delete(file);
            }
        }
    }

    private void Bake(string recipeFile, string name, string output)
    {
        // Stamp reads each source's length, which throws for a missing file. An instruments file
        // that appears later changes the stamp and so forces a new bake.
        var stamp = new Stamp(output + ".stamp", File.Exists(instrumentsFile) ? [recipeFile, instrumentsFile] : [recipeFile]);
        if (stamp.IsCurrent && File.Exists(output + ".wav"))
        {
            return;
        }

        // Seeded by the name, so that a recipe sounds the same on every machine and no two share their noise.
        var random = new Random(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
        RecipeNode recipe = RecipeNode.Load(recipeFile);
        var channels = recipe["tempo"] is null
            ? [Effect.Render(recipe, _instruments.Value, random)]
            : Song.Render(recipe, _instruments.Value, random);

        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        File.WriteAllBytes(output + ".wav", WavFile.Encode(channels));
        stamp.Save();
    }
}
