/*
 * Reads the command line and runs the steps in order: collect the sources, pack them, and export
 * the result if asked.
 */
using System.CommandLine;
using Solitaire.Pack;

var content = new Argument<DirectoryInfo>("content") { Description = "The folder of sources." };
var output = new Argument<DirectoryInfo>("output") { Description = "The folder of bundles." };
var export = new Option<DirectoryInfo>("--export") { Description = "Also writes pictures as PNG and sounds as WAV." };
var filesOnly = new Option<bool>("--files-only") { Description = "Leaves out the generated art and the sounds." };

var command = new RootCommand("Packs the game's content into bundles.") { content, output, export, filesOnly };
command.SetAction(arguments =>
{
    try
    {
        var sources = ContentSources.Collect(arguments.GetRequiredValue(content).FullName, arguments.GetValue(filesOnly));
        var bundles = new Packer(arguments.GetRequiredValue(output).FullName).Pack(sources);
        // Without the option the value is null and nothing is exported.
        if (arguments.GetValue(export) is { } folder)
            Exporter.Export(bundles, folder.FullName);
        return 0;
    }
    catch (ContentException problem)
    {
        // Only faults in the content end here, as one line on the error stream and exit code 1;
        // other exceptions pass through.
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
