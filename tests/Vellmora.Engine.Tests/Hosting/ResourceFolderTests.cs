/*
 * Checks that App.ResourceFolderOf turns a bundle's Contents/MacOS folder, with or without a
 * trailing slash, into its sibling Resources, and leaves other folders alone, even one merely
 * named MacOS; GetFullPath evens out separators.
 */
namespace Vellmora.Engine.Tests;

public sealed class ResourceFolderTests
{
    [Theory]
    [InlineData("/Applications/Vellmora.app/Contents/MacOS/", "/Applications/Vellmora.app/Contents/Resources")]
    [InlineData("/Applications/Vellmora.app/Contents/MacOS", "/Applications/Vellmora.app/Contents/Resources")]
    [InlineData("/home/player/Vellmora/", "/home/player/Vellmora/")]
    [InlineData("/home/player/MacOS/", "/home/player/MacOS/")]
    public void The_files_that_ship_are_beside_the_program_except_in_an_app_bundle(string program, string resources) =>
        Assert.Equal(Path.GetFullPath(resources), Path.GetFullPath(App.ResourceFolderOf(Path.GetFullPath(program))));
}
