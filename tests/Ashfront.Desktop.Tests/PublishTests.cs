/*
 * Checks which files a release for each platform would contain, without publishing one.
 * FilesToPublish has msbuild work out the list in a scratch folder and print it as JSON, and the
 * test looks through the file names.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Ashfront.Desktop.Tests;

/// <summary>What a player downloads.</summary>
public sealed class PublishTests
{
    [Theory]
    [InlineData("win-x64", "libSkiaSharp.dll")]
    [InlineData("linux-x64", "libSkiaSharp.so")]
    public void APublishedBuildCarriesNoDebugSymbols(string platform, string nativeLibrary)
    {
        var files = FilesToPublish(platform);
        // These two checks keep the search for symbol files from passing on an empty or wrong
        // list.
        Assert.Contains("Ashfront.Desktop.dll", files);
        Assert.Contains(nativeLibrary, files);
        Assert.DoesNotContain(files, file => file.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The files that a publish for a platform would copy, as the build works them out. This takes a restore of its own, kept
    /// apart from the tree's, but no build.
    /// </summary>
    private static string[] FilesToPublish(string platform)
    {
        // Climbs from the test's own folder to the one with the solution file, so the tests must
        // run from inside the source tree.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Ashfront.slnx"))) root = root.Parent!;
        var scratch = Directory.CreateTempSubdirectory("ashfront-publish-").FullName;
        try
        {
            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList =
                {
                    "msbuild", Path.Combine(root.FullName, "src", "Ashfront.Desktop"), "-restore", "-nodeReuse:false",
                    "-t:ComputeResolvedFilesToPublishList", "-getItem:ResolvedFileToPublish", "-p:Configuration=Release",
                    $"-p:RuntimeIdentifier={platform}", "-p:BuildProjectReferences=false", $"-p:ArtifactsPath={scratch}",
                },
                RedirectStandardOutput = true,
            };
            using var build = Process.Start(start)!;
            // The output is read to its end before the wait: a build blocked on a full pipe would
            // never exit.
            var output = build.StandardOutput.ReadToEnd();
            build.WaitForExit();
            // The build's output becomes the failure message.
            Assert.True(build.ExitCode == 0, output);
            var items = JsonNode.Parse(output)!["Items"]!["ResolvedFileToPublish"]!.AsArray();
            // Relative paths may include folders, and only the file name is compared.
            return [.. items.Select(item => Path.GetFileName((string)item!["RelativePath"]!))];
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
