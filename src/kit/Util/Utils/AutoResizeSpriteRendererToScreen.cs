namespace Tamber.Utils;

/// <summary>Stretches a sprite to fill a camera's view.</summary>
public sealed class AutoResizeSpriteRendererToScreen : Component
{
    private const float SmallestZoom = 0.01f;

    [Field] private Camera? _cam;
    [Field] private SpriteRenderer? _sprRenderer;
    [Field] private bool _fitWidth;
    [Field] private bool _fitHeight = true;

    /// <summary>The seconds between two fits of <see cref="AutoFit"/>.</summary>
    [Field] private float _loopTime = 0.1f;
    [Field] private bool _followCamera;

    /// <summary>Fits every frame.</summary>
    [Field] private bool _autoFit = true;

    private float _lastOrthographicSize;
    private Sprite? _lastSprite;

    /// <summary>Rescales only when the camera has zoomed or the sprite has changed.</summary>
    public void Fit()
    {
        if (!_cam.Exists() || !_sprRenderer.Exists())
        {
            return;
        }

        var picture = _sprRenderer.Transform;
        if (_followCamera && picture.Position != _cam.Transform.Position)
        {
            picture.Position = _cam.Transform.Position;
        }

        var hasZoomed = MathF.Abs(_cam.Size - _lastOrthographicSize) >= SmallestZoom;
        if (_sprRenderer.Sprite is not { } sprite || (sprite == _lastSprite && !hasZoomed))
        {
            return;
        }

        _lastOrthographicSize = _cam.Size;
        _lastSprite = sprite;
        if (_fitWidth || _fitHeight)
        {
            var fill = Screen.Size * (2f * _cam.Size / Screen.Height) / sprite.Bounds.Size;
            picture.LocalScale = new Vector3(_fitWidth ? fill.X : picture.LocalScale.X, _fitHeight ? fill.Y : picture.LocalScale.Y, 0f);
        }
    }

    /// <summary>An endless routine that fits now and then, for when every frame is too often.</summary>
    public IEnumerator<Wait> AutoFit()
    {
        while (true)
        {
            yield return Wait.Seconds(_loopTime);
            Fit();
        }
    }

    protected override void OnUpdate()
    {
        if (_autoFit)
        {
            Fit();
        }
    }
}
