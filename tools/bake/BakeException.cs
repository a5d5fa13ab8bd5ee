namespace Cinderline.Bake;

/// <summary>A fault in a source file, worded so that the build and editors can point at its line.</summary>
internal sealed class BakeException(string file, int line, string problem) : Exception($"{file}({line}): error: {problem}");
