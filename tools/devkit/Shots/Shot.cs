using Cinderline.Desktop;

namespace Cinderline.Devkit;

/// <summary>One shot being taken: a fresh application on the headless host, and the real renderer to picture it with.</summary>
internal sealed class Shot(string name, HeadlessHost host, DrawListRenderer renderer, string directory)
{
    public HeadlessHost Host => host;

    public int PictureCount { get; private set; }

    /// <summary>Changes to a scene at once and runs its first frame.</summary>
    public void Open(string scene, int? stage = null)
    {
        Application.RequestedStage = stage;
        Scenes.LoadNow(scene);
        host.Step();
    }

    /// <summary>Runs one more frame and saves it. A shot that saves several pictures tells them apart by a suffix.</summary>
    public void Capture(string? suffix = null)
    {
        host.Step();
        Save(Screen.DrawList, host.Display.Size, suffix);
    }

    public void Save(DrawList list, Int2 size, string? suffix = null)
    {
        var path = Path.Combine(directory, suffix is null ? $"{name}.png" : $"{name}-{suffix}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, renderer.Capture(list, size).ToPng());
        PictureCount++;
        Console.WriteLine($"{path}  ({list.Quads.Length} quads, {list.Batches.Length} draw calls)");
    }
}
