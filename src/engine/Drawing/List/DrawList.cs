using System.Runtime.InteropServices;

namespace Cinderline.Engine;

/// <summary>One frame's picture as passes of batches of quads, back to front. It reuses its memory from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly List<DrawPass> _passes = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes);

    public void Clear()
    {
        _quads.Clear();
        _batches.Clear();
        _passes.Clear();
    }

    /// <summary>Sends the quads that follow to a render texture or, given none, to the screen.</summary>
    public void BeginPass(RenderTexture? target = null, Color? clearColor = null)
    {
        _passes.Add(new DrawPass(target, clearColor, _batches.Count, 0));
    }

    /// <summary>Adds a quad to the current pass. It joins the batch before it when their states are the same.</summary>
    public void Add(in DrawState state, in Quad quad)
    {
        ref var pass = ref CollectionsMarshal.AsSpan(_passes)[^1];
        if (pass.BatchCount == 0 || _batches[^1].State != state)
        {
            _batches.Add(new DrawBatch(state, _quads.Count, 0));
            pass.BatchCount++;
        }

        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
        _quads.Add(quad);
    }
}
