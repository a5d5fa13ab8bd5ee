/*
 * Passes one small block of pixels between the engine's PNG code and SkiaSharp in both directions,
 * so an error made alike by the engine's reader and writer cannot hide. A last test feeds the
 * engine cut-off data.
 */
using Cinderline.Engine;
using SkiaSharp;

namespace Cinderline.Tools.Tests;

/// <summary>The engine's PNG code, held against another library's.</summary>
public sealed class PngTests
{
    private const int Width = 13;
    private const int Height = 7;

    /// <summary>
    /// Alpha is kept apart from colour, so colour bytes need not change even where alpha is 0.
    /// </summary>
    private static readonly SKImageInfo Layout = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    /// <summary>
    /// The fixed seed gives the same 13 * 7 * 4 = 364 bytes in each run.
    /// </summary>
    private static readonly byte[] Pixels = new Random(1).GetItems<byte>([0, 1, 77, 128, 200, 255], Width * Height * 4);

    [Theory]
    [InlineData(SKPngEncoderFilterFlags.Sub)]
    [InlineData(SKPngEncoderFilterFlags.Up)]
    [InlineData(SKPngEncoderFilterFlags.Avg)]
    [InlineData(SKPngEncoderFilterFlags.Paeth)]
    public void EveryFilterIsRead(SKPngEncoderFilterFlags filter)
    {
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using var reader = new PngReader(image.PeekPixels().Encode(new SKPngEncoderOptions(filter, 6))!.ToArray());

        Assert.Equal(Pixels, reader.ReadAll());
    }

    [Fact]
    public void WhatIsWrittenCanBeReadElsewhere()
    {
        using var bitmap = SKBitmap.Decode(PngWriter.Encode(Width, Height, Pixels), Layout);

        Assert.Equal(Pixels, bitmap.Bytes);
    }

    /// <summary>
    /// A PNG opens with an 8-byte signature and a 25-byte header chunk: 10 stops inside that chunk,
    /// and 33 right after it, before any image data.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(33)]
    [InlineData(80)]
    public void AFileThatIsCutShortIsRefused(int length)
    {
        Assert.Throws<InvalidDataException>(() => PixelTexture.FromPng(PngWriter.Encode(Width, Height, Pixels).AsSpan(0, length)));
    }
}
