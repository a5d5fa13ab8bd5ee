/*
 * Runs the content check over scratch packs, one sound and one broken, and compares its exit code
 * and printed report. Each test gets its own pack and output, so the counts cover only the files
 * it wrote.
 */
using Cinderline.Devkit;

namespace Cinderline.Tools.Tests;

public sealed class CheckTests : IDisposable
{
    private readonly ScratchPack _pack = new();
    private readonly StringWriter _output = new();

    public void Dispose() => _pack.Dispose();

    [Fact]
    public void SoundContentPasses()
    {
        _pack.WriteSprite("dot", "width='8' height='8'", "<circle cx='4' cy='4' r='3'/>");
        _pack.Write("templates/dot.yaml", "components:\n  SpriteRenderer: {sprite: dot}");
        _pack.Bake();

        Assert.Equal(0, CheckCommand.Run(_pack.Open(), _output));
        // The sprite and the template make two.
        Assert.Contains("2 assets", _output.ToString());
    }

    [Fact]
    public void EveryBrokenFileIsListedOnceWithItsLine()
    {
        _pack.Write("templates/ghost.yaml", "components:\n  SpriteRenderer: {sprite: nothing}");
        // This scene is sound itself. Only the template and the rig may count, so the ghost's
        // missing sprite must not be reported again here.
        _pack.Write("scenes/haunted.yaml", "children:\n  Ghost: {base: ghost}");
        _pack.Write("rigs/loose.yaml", "bones:\n  - {name: root}\n  - {name: arm, parent: shoulder}");

        Assert.Equal(1, CheckCommand.Run(_pack.Open(), _output));
        Assert.Contains("ghost.yaml:2:", _output.ToString());
        Assert.Contains("loose.yaml:3:", _output.ToString());
        Assert.Contains("2 problem(s)", _output.ToString());
    }
}
