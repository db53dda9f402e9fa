namespace TidalLynx.Tests;

/// <summary>For tests that touch what the whole process shares: the console, or a class-wide flag.</summary>
[CollectionDefinition(nameof(ProcessWide), DisableParallelization = true)]
public sealed class ProcessWide;

[Collection(nameof(ProcessWide))]
public abstract class RestoringTheConsole : IDisposable
{
    private readonly TextWriter console = Console.Out;

    public void Dispose()
    {
        Console.SetOut(console);
        GC.SuppressFinalize(this);
    }
}

/// <summary>A directory of its own for a test's settings.json or trivia.csv.</summary>
internal sealed class TempDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory().FullName;

    public string Holding(string file, string text) => Holding(file, System.Text.Encoding.UTF8.GetBytes(text));

    public string Holding(string file, byte[] bytes)
    {
        File.WriteAllBytes(System.IO.Path.Combine(Path, file), bytes);
        return Path;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
