/*
 * Replays a DrawList on the graphics device. Show sends its screen passes to the window and
 * Capture sends them to a texture that it reads back; both go through Draw, DrawPasses and
 * DrawBatches. The quads are uploaded once for a list, then each pass binds its surface and each
 * batch sets its own device state. The device, effects and quad buffer are shared by all of this,
 * so drawing must not overlap.
 */
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Vector4 = Microsoft.Xna.Framework.Vector4;

namespace Cinderline.Desktop;

/// <summary>Draws the engine's draw list with the graphics card, into the window or into a picture.</summary>
public sealed class DrawListRenderer(GraphicsDevice device)
{
    /// <summary>
    /// The alpha test passes only greater values, so 128 of 255 is the least that marks the
    /// stencil.
    /// </summary>
    private const int HalfOpaque = 127;

    private static readonly ByteColor BarColor = new(18, 14, 20);

    private readonly QuadBuffer _quads = new(device);
    private readonly DeviceStates _states = new();
    private readonly BasicEffect _paint = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly AlphaTestEffect _cutOut = new(device) { VertexColorEnabled = true, ReferenceAlpha = HalfOpaque };
    private readonly RenderTexture _capturedScreen = new(default);
    private readonly DrawList _bars = new();

    internal TextureCache Textures { get; } = new(device);

    public void Show(DrawList list, WindowDisplay display)
    {
        Draw(list, new Surface(null, new Rectangle(display.BarWidth, 0, display.Size.X, display.Size.Y)));
        if (display.Size != display.WindowSize)
        {
            DrawBars(display);
        }
    }

    /// <summary>Draws a list out of sight and reads back a render texture or, given none, the screen.</summary>
    public PixelTexture Capture(DrawList list, Int2 screenSize, RenderTexture? source = null)
    {
        // Passes without a target land here even when another texture is wanted, so the window is
        // left alone.
        _capturedScreen.Resize(screenSize);
        Draw(list, SurfaceOf(_capturedScreen));
        return Textures.ReadBack(source ?? _capturedScreen);
    }

    private static bool ClearsScreen(DrawList list)
    {
        foreach (ref readonly var pass in list.Passes)
        {
            if (pass is { Target: null, ClearColor: not null })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The bars come last, because clearing the picture clears the whole window.</summary>
    private void DrawBars(WindowDisplay display)
    {
        var (width, height) = display.WindowSize;
        var state = new DrawState(Sprite.White.Texture);
        _bars.Clear();
        _bars.BeginPass();
        _bars.Add(state, new Quad(new Rect(0f, 0f, display.BarWidth, height), Sprite.White.Uv, BarColor));
        _bars.Add(state, new Quad(new Rect(display.BarWidth + display.Size.X, 0f, width, height), Sprite.White.Uv, BarColor));
        // This skips Draw, which would find no clearing pass and wipe the finished picture to
        // black. The surface is the whole window, since the bars lie outside the picture's area.
        DrawPasses(_bars, new Surface(null, new Rectangle(0, 0, width, height)));
    }

    private void Draw(DrawList list, Surface screen)
    {
        // Without a clearing pass, the last frame's pixels would show through wherever the list
        // draws nothing.
        if (!ClearsScreen(list))
        {
            Bind(screen);
            Clear(Color.Black);
        }

        DrawPasses(list, screen);
    }

    private void DrawPasses(DrawList list, Surface screen)
    {
        // The batches draw from this buffer, so it must be filled before the first pass.
        _quads.Upload(list.Quads);
        foreach (ref readonly var pass in list.Passes)
        {
            var surface = pass.Target is null ? screen : SurfaceOf(pass.Target);
            Bind(surface);
            if (pass.ClearColor is { } color)
            {
                // The screen is made opaque, while a render texture keeps its alpha for when it is
                // drawn later.
                Clear(pass.Target is null ? color.WithAlpha(1f) : color);
            }

            DrawBatches(list.Batches.Slice(pass.FirstBatch, pass.BatchCount), surface);
        }

        // Lets go of the last render texture, which cannot be read back or drawn from while it is
        // the target.
        device.SetRenderTarget(null);
    }

    private Surface SurfaceOf(RenderTexture texture)
    {
        var target = Textures.TargetOf(texture);
        return new Surface(target, target.Bounds);
    }

    private void Bind(Surface surface)
    {
        // Setting the target resets the viewport and scissor to its full size, so it must come
        // first.
        device.SetRenderTarget(surface.Target);
        device.Viewport = new Viewport(surface.Area);
        device.ScissorRectangle = surface.Area;
        device.RasterizerState = _states.BothSidesClipped;
        _paint.Projection = _cutOut.Projection = surface.Projection;
    }

    /// <summary>
    /// Colours are multiplied by alpha, as the blend states expect: red 1 at alpha 0.5 is cleared
    /// to 0.5. The stencil is left to DrawBatches.
    /// </summary>
    private void Clear(Color color) =>
        device.Clear(ClearOptions.Target, new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A), 1f, 0);

    private void DrawBatches(ReadOnlySpan<DrawBatch> batches, Surface surface)
    {
        // The stencil is cleared at most once a pass, before the first batch that uses it. Later
        // batches build on the levels that earlier ones left, so clearing again would lose their
        // masks.
        var isStencilClean = false;
        foreach (ref readonly var batch in batches)
        {
            var state = batch.State;
            if (state.Stencil.Mode != StencilMode.Off && !isStencilClean)
            {
                device.Clear(ClearOptions.DepthBuffer | ClearOptions.Stencil, Vector4.Zero, 1f, 0);
                isStencilClean = true;
            }

            // Set for every batch, or the clip of the one before would still hold.
            device.ScissorRectangle = state.Clip is { } clip ? surface.Locate(clip) : surface.Area;
            device.BlendState = _states.BlendOf(state);
            device.DepthStencilState = _states.StencilOf(state);
            device.SamplerStates[0] = _states.SamplerOf(state);

            _paint.Texture = _cutOut.Texture = Textures.CopyOf(state.Texture);
            // The plain effect would mark the stencil even under transparent pixels, making every
            // mask a full rectangle; the cut-out drops those pixels.
            Effect effect = state.Stencil.IsWriting ? _cutOut : _paint;
            // Apply sends the effect's texture and projection to the device, so it must follow
            // their setting and precede the draw.
            effect.CurrentTechnique.Passes[0].Apply();
            _quads.Draw(batch);
        }
    }
}
