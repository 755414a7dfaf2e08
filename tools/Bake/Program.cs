using Tapward.Bake;

if (args is not [var sources, var output])
{
    Console.Error.WriteLine("Usage: Bake SOURCE_DIR OUTPUT_DIR");
    return 2;
}

try
{
    Directory.CreateDirectory(output);
    _ = sources;
    return 0;
}
catch (SourceException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
