/*
 * Redraws a frame's quads through SpriteBatch for comparison with the real renderer. Take converts
 * a draw list into placements and ShowFrame draws and presents them, so Take has to run first; the
 * placements stay until the next Take.
 */
using Cinderline.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Cinderline.Devkit;

/// <summary>The yardstick for the renderer: a plain sprite batch that draws a frame's quads, from the same textures.</summary>
internal sealed class BareRenderer(MeasuredWindow window)
{
    private readonly SpriteBatch _batch = new(window.GraphicsDevice);
    private readonly SamplerState _sampler = DeviceStates.MakeSampler(TextureAddressMode.Wrap);
    private readonly List<Placement> _sprites = [];

    /// <summary>Turns the quads on screen into sprites. This is not part of the yardstick's time.</summary>
    public void Take(DrawList list)
    {
        _sprites.Clear();
        foreach (var pass in list.Passes)
        {
            // A pass that draws into a target gets an empty slice, so its quads are left out.
            foreach (var batch in list.Batches.Slice(pass.FirstBatch, pass.Target is null ? pass.BatchCount : 0))
            {
                foreach (var quad in list.Quads.Slice(batch.FirstQuad, batch.QuadCount))
                {
                    _sprites.Add(Place(quad, window.Renderer.Textures.CopyOf(batch.State.Texture)));
                }
            }
        }
    }

    public void ShowFrame()
    {
        // Quads count upward, so the picture is turned over; that also turns every sprite's back to the viewer.
        var upward = Xna.Matrix.CreateScale(1f, -1f, 1f) * Xna.Matrix.CreateTranslation(0f, Screen.Height, 0f);
        window.GraphicsDevice.Clear(ClearOptions.Target, Xna.Color.Black, 1f, 0);
        // The default deferred sorting keeps the order of the list, so later sprites cover earlier
        // ones.
        _batch.Begin(samplerState: _sampler, rasterizerState: RasterizerState.CullNone, transformMatrix: upward);
        foreach (var (texture, source, corner, angle, scale, color) in _sprites)
        {
            _batch.Draw(texture, corner, source, color, angle, Xna.Vector2.Zero, scale, SpriteEffects.None, 0f);
        }

        _batch.End();
        window.Present();
    }

    /// <summary>
    /// Takes A as the corner, the edge to B as the width and D for the height. A sprite is a
    /// rectangle of one colour, so any slant and the colours of the other corners are lost.
    /// </summary>
    private static Placement Place(in Quad quad, Texture2D texture)
    {
        var textureSize = new Vector2(texture.Width, texture.Height);
        var start = quad.A.Uv * textureSize;
        // The sign is kept for mirrored quads. A width of -16 pixels drawn 32 long gets a scale of
        // -2, and the two signs cancel in the size.
        var extent = Vector2.Round((quad.C.Uv - quad.A.Uv) * textureSize);
        var source = new Xna.Rectangle((int)start.X, (int)start.Y, NonZero(extent.X), NonZero(extent.Y));

        var along = quad.B.Position - quad.A.Position;
        var angle = MathF.Atan2(along.Y, along.X);
        var height = Vector2.Dot(quad.D.Position - quad.A.Position, new Vector2(-MathF.Sin(angle), MathF.Cos(angle)));
        var scale = new Vector2(along.Length() / source.Width, height / source.Height);

        var color = quad.A.Color;
        return new Placement(texture, source, quad.A.Position, angle, scale, new Xna.Color(color.R, color.G, color.B, color.A));
    }

    /// <summary>
    /// Keeps the scale from dividing by zero when a quad samples less than half a pixel.
    /// </summary>
    private static int NonZero(float pixels) => pixels == 0f ? 1 : (int)pixels;

    private readonly record struct Placement(
        Texture2D Texture, Xna.Rectangle Source, Xna.Vector2 Corner, float Angle, Xna.Vector2 Scale, Xna.Color Color);
}
