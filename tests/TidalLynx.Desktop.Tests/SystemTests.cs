/*
 * Checks the desktop program from outside: what scene and exit code a command line gives and which
 * writer it answers on, and how many error lines an external opener leaves behind.
 */
namespace TidalLynx.Desktop.Tests;

public class SystemTests
{
    [Theory]
    [InlineData("", "Launch", 0)]
    [InlineData("--scene|Word game", "Word game", 0)]
    [InlineData("--help", null, 0)]
    [InlineData("--scene", null, 2)]
    [InlineData("--scene|Nowhere", null, 2)]
    [InlineData("--help|me", null, 2)]
    public void The_command_line_knows_two_options(string args, string? scene, int exitCode)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        // Splitting at the bar lets one attribute string carry several arguments, and dropping
        // empty entries turns "" into no arguments at all.
        Assert.Equal((scene, exitCode), CommandLine.Read(args.Split('|', StringSplitOptions.RemoveEmptyEntries), output, errors));
        Assert.Equal(args == "--help", output.ToString().Contains("Home screen", StringComparison.Ordinal));
        Assert.Equal(exitCode == 2, errors.ToString().StartsWith("usage:", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_opener_gets_the_address_as_one_argument()
    {
        const string Address = "https://example.org/a?b=1&c=$HOME;d";
        var world = new World();

        // With the address added as an argument, `test` compares two copies of it, so a shell
        // expanding $HOME or cutting at & would make them differ.
        await DesktopHost.OpenWith(["test", Address, "="], new Uri(Address), world.Services.Log);

        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData("no-such-browser")]
    [InlineData("false")]
    public async Task An_address_that_nothing_opens_is_one_error_line(string opener)
    {
        var world = new World();

        await DesktopHost.OpenWith([opener], new Uri("https://example.org/"), world.Services.Log);

        Assert.StartsWith("Could not open https://example.org/", Assert.Single(world.Errors));
    }
}
