using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cinderline.Desktop;

/// <summary>A window with a graphics card behind it and a renderer to draw with. It stays out of sight until it is run.</summary>
public class GraphicsWindow : Microsoft.Xna.Framework.Game
{
    public GraphicsWindow(Int2 size, bool waitsForDisplay = true)
    {
        var graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };

        // A frame may leave the screen for a render texture and come back to it.
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;

        try
        {
            ((IGraphicsDeviceManager)graphics).CreateDevice();
        }
        catch (Exception fault) when (fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"OpenGL is not available: {fault.GetBaseException().Message}", fault);
        }

        Renderer = new DrawListRenderer(GraphicsDevice);
    }

    public DrawListRenderer Renderer { get; }
}
