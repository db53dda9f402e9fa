/*
 * Decides from the arguments whether the app starts, and in which scene, or ends at once with an
 * exit code after writing help or an error.
 */
using TidalLynx.Game.Scenes;

namespace TidalLynx.Desktop;

internal static class CommandLine
{
    private const string Usage = "usage: tidal-lynx [--scene NAME | --help]";

    /// <summary>The scene to start in, or null and the exit code if the arguments have been answered instead.</summary>
    public static (string? Scene, int ExitCode) Read(string[] args, TextWriter output, TextWriter errors)
    {
        switch (args)
        {
            case []:
                return (SceneList.Launch, 0);
            // An unknown name fails this guard and falls to the default case, which matches the
            // same pattern again to quote the name. A bare --scene gets the plain usage line.
            case ["--scene", var name] when SceneList.IndexOf(name) >= 0:
                return (name, 0);
            case ["--help"]:
                output.WriteLine(Usage);
                output.WriteLine("Scenes:");
                foreach (var entry in SceneList.All)
                {
                    output.WriteLine("  " + entry.Name);
                }

                return (null, 0);
            default:
                errors.WriteLine(args is ["--scene", var unknown] ? $"{Usage} (there is no scene named \"{unknown}\")" : Usage);
                return (null, 2);
        }
    }
}
