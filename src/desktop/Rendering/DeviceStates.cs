/*
 * Translates the engine's DrawState into XNA state objects. DrawListRenderer asks for a blend,
 * stencil and sampler state before each batch and sets the rasterizer state whenever it binds a
 * surface. The objects are kept and reused, because XNA forbids changing a state once a device has
 * used it.
 */
using Microsoft.Xna.Framework.Graphics;
using Factor = Microsoft.Xna.Framework.Graphics.Blend;

namespace Cinderline.Desktop;

/// <summary>The graphics card's settings for each kind of batch.</summary>
internal sealed class DeviceStates
{
    /// <summary>Keeps to the sharper level until a picture is shown at less than about 45 percent of that level's size.</summary>
    private const float LevelBias = -0.65f;

    private readonly BlendState _noColor = new() { ColorWriteChannels = ColorWriteChannels.None };

    /// <summary>
    /// Gives destination * (source + 1 - source alpha), for colours already multiplied by alpha. A
    /// clear pixel changes nothing; a half-opaque mid-grey, 0.25 with alpha 0.5, leaves 0.75 of
    /// what was there. The destination keeps its alpha.
    /// </summary>
    private readonly BlendState _multiply = new()
    {
        ColorSourceBlend = Factor.DestinationColor,
        ColorDestinationBlend = Factor.InverseSourceAlpha,
        AlphaSourceBlend = Factor.Zero,
        AlphaDestinationBlend = Factor.One,
    };

    private readonly SamplerState _clamped = MakeSampler(TextureAddressMode.Clamp);
    private readonly SamplerState _repeating = MakeSampler(TextureAddressMode.Wrap);
    private readonly Dictionary<Stencil, DepthStencilState> _stencils = new() { [default] = DepthStencilState.None };

    public RasterizerState BothSidesClipped { get; } = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>
    /// Stencil writing is tested first, so a shape that marks the stencil stays invisible whatever
    /// its blend.
    /// </summary>
    public BlendState BlendOf(in DrawState state) => state switch
    {
        { Stencil.IsWriting: true } => _noColor,
        { Blend: Engine.Blend.Multiply } => _multiply,
        _ => BlendState.AlphaBlend,
    };

    public SamplerState SamplerOf(in DrawState state) => state.Texture.Repeats ? _repeating : _clamped;

    public DepthStencilState StencilOf(in DrawState state)
    {
        if (!_stencils.TryGetValue(state.Stencil, out var deviceState))
        {
            _stencils[state.Stencil] = deviceState = MakeStencil(state.Stencil);
        }

        return deviceState;
    }

    /// <summary>
    /// Levels are not mixed, so the nearest is taken: log2(1 / scale) - 0.65 passes 0.5 at a scale
    /// of about 0.45.
    /// </summary>
    public static SamplerState MakeSampler(TextureAddressMode addressing) => new()
    {
        AddressU = addressing,
        AddressV = addressing,
        Filter = TextureFilter.LinearMipPoint,
        MaxMipLevel = BakedTextureLoader.SmallestLevel,
        MipMapLevelOfDetailBias = LevelBias,
    };

    /// <summary>
    /// Raise and Lower change only pixels that already equal the level, so masks nest: raising at 0
    /// gives 1, and raising at 1 gives 2 only inside the first mask.
    /// </summary>
    private static DepthStencilState MakeStencil(Stencil stencil) => new()
    {
        DepthBufferEnable = false,
        StencilEnable = stencil.Mode != StencilMode.Off,
        ReferenceStencil = stencil.Level,
        StencilFunction = stencil.Mode == StencilMode.Outside ? CompareFunction.NotEqual : CompareFunction.Equal,
        StencilPass = stencil.Mode switch
        {
            StencilMode.Raise => StencilOperation.IncrementSaturation,
            StencilMode.Lower => StencilOperation.DecrementSaturation,
            _ => StencilOperation.Keep,
        },
    };
}
