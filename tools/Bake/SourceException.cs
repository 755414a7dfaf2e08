namespace Tapward.Bake;

/// <summary>A fault in a content source, worded so that the build and editors point at the place.</summary>
public sealed class SourceException(string file, int line, int column, string problem)
    : Exception($"{file}({line},{column}): error BAKE: {problem}");
