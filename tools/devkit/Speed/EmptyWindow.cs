using Microsoft.Xna.Framework;

namespace Cinderline.Devkit;

/// <summary>The yardstick for launching: the least that MonoGame needs to put a frame on screen.</summary>
internal sealed class EmptyWindow : Microsoft.Xna.Framework.Game
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly Action _afterFrame;

    public EmptyWindow(Action afterFrame)
    {
        _afterFrame = afterFrame;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = Width, PreferredBackBufferHeight = Height };
        IsFixedTimeStep = false;
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        _afterFrame();
    }
}
