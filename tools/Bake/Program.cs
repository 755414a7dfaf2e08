/*
 * Bakes tables, sound and art in turn into the output folder, and exits with 0 on success, 1 on a
 * source error and 2 on wrong arguments.
 */
using Tapward.Bake;
using Tapward.Bake.Art;
using Tapward.Bake.Sound;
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
    SoundBaker.Bake(Path.Combine(sources, "sound"), output);
    ArtStep.Run(Path.Combine(sources, "art"), output);
    return 0;
}
catch (SourceException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
