using Tapward.Bake;
using Tapward.Bake.Art;
using Tapward.Bake.Tables;

if (args is not [var sources, var output])
{
    Console.Error.WriteLine("Usage: Bake SOURCE_DIR OUTPUT_DIR");
    return 2;
}

try
{
    Directory.CreateDirectory(output);
    TableBaker.Bake(Path.Combine(sources, "tables"), output);
    ArtStep.Run(Path.Combine(sources, "art"), output);
    return 0;
}
catch (SourceException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
