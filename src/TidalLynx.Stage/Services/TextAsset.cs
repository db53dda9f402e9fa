namespace TidalLynx.Stage.Services;

/// <summary>A text that a scene supplies to a component.</summary>
public sealed record TextAsset(string Text)
{
    /// <summary>Reads UTF-8, with or without a byte-order mark. Null if the file is missing or unreadable.</summary>
    public static TextAsset? Read(string path)
    {
        try
        {
            return new TextAsset(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
