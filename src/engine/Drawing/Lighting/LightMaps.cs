namespace Cinderline.Engine;

/// <summary>Paints, for each main camera under a global light, the picture of light that its view is multiplied by.</summary>
internal sealed class LightMaps(DrawList list, Painter painter)
{
    /// <summary>Light is soft, so the map has one pixel for this many each way.</summary>
    private const int Coarseness = 4;

    private readonly List<Camera> _litCameras = [];

    /// <summary>The maps of the lit cameras, in their order. They are kept from frame to frame.</summary>
    private readonly List<RenderTexture> _maps = [];

    public RenderTexture? Of(Camera camera) => _litCameras.IndexOf(camera) is var index and >= 0 ? _maps[index] : null;

    public void Paint()
    {
        _litCameras.Clear();
        foreach (var camera in Camera.Live)
        {
            if (!camera.IsOverlay && AmbientFor(camera) is { } ambient)
            {
                PaintMap(camera, ambient);
            }
        }
    }

    private static Color? AmbientFor(Camera camera)
    {
        Vector4? sum = null;
        foreach (var light in Light.Live)
        {
            if (light is GlobalLight && camera.Mask.Contains(light.SceneObject.Layer))
            {
                sum = sum.GetValueOrDefault() + light.Shine.AsVector4();
            }
        }

        return sum is { } total ? Color.FromVector(Vector4.Min(total, Vector4.One)) : null;
    }

    private void PaintMap(Camera camera, Color ambient)
    {
        var size = new Int2((int)camera.SurfaceSize.X / Coarseness, (int)camera.SurfaceSize.Y / Coarseness);
        if (_maps.Count == _litCameras.Count)
        {
            _maps.Add(new RenderTexture(size));
        }

        var map = _maps[_litCameras.Count];
        _litCameras.Add(camera);
        map.Resize(size);
        list.BeginPass(map, ambient);
        painter.Begin(camera.ViewIn(map.Size.ToVector2()));
        painter.Additive = true;
        foreach (var light in Light.Live)
        {
            if (light is PointLight point && camera.Mask.Contains(light.SceneObject.Layer))
            {
                point.Draw(painter);
            }
        }
    }
}
