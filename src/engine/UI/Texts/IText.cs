namespace Cinderline.Engine;

/// <summary>A component that shows a text, on a canvas or in the world.</summary>
public interface IText : ITinted
{
    string Value { get; set; }

    /// <summary>Shows a whole number between two fixed texts without building a string.</summary>
    void SetNumber(long number, string prefix = "", string suffix = "");
}
