using System.Globalization;

// Colours as hexadecimal texts and as numbers.
public static partial class WyUtils
{
    /// <summary>Reads "#RRGGBB" or "RRGGBB". Anything else is logged and gives white.</summary>
    public static Color HexToColor(string hex, byte alpha = 255)
    {
        try
        {
            var channels = Convert.FromHexString(WithoutHash(hex)[..6]);
            return new ByteColor(channels[0], channels[1], channels[2], alpha).ToColor();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Error(hex);
            return Color.White;
        }
    }

    public static string ColorToHex(ByteColor color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    public static int HexToInt(string hex) => int.Parse(WithoutHash(hex), NumberStyles.HexNumber);

    /// <summary>Also writes the colour's text to the error log.</summary>
    public static Color IntToColor(int colorValue)
    {
        var hex = $"#{colorValue:X6}";
        Log.Error(hex);
        return HexToColor(hex);
    }

    /// <summary>Gives 0xRRGGBB.</summary>
    public static int ColorToInt(Color color) => HexToInt(ColorToHex(color.ToBytes()));

    private static string WithoutHash(string hex) => hex.Length == 7 ? hex[1..] : hex;
}
