using System.Text.Json;
using System.Text.Json.Serialization;
using TidalLynx.Stage.Services;

namespace TidalLynx.Game;

/// <summary>What the publisher sets in settings.json. A key that is left out keeps its default.</summary>
/// <remarks>Setters, not init: the generated reader would overwrite an init-only default with null.</remarks>
public sealed record Settings
{
    public const string FileName = "settings.json";

    public SocialPages SocialPages { get; set; } = new();

    public AdUnits AdUnits { get; set; } = new();

    /// <summary>A missing file means the defaults; a malformed one means an error line and the defaults.</summary>
    public static Settings Load(string directory, Log log)
    {
        var path = Path.Combine(directory, FileName);
        if (!File.Exists(path))
        {
            return new Settings();
        }

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.Settings)
                ?? throw new JsonException("It holds null in place of an object.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} is ignored: {failure.Message}".ReplaceLineEndings(" "));
            return new Settings();
        }
    }
}

public sealed record SocialPages
{
    public string YouTube { get; set; } = "https://www.youtube.com/";

    public string Instagram { get; set; } = "https://www.instagram.com/";

    public string Facebook { get; set; } = "https://www.facebook.com/";

    public string Snapchat { get; set; } = "https://www.snapchat.com/";
}

/// <summary>One ad unit identifier for each kind of ad. The defaults are made up.</summary>
public sealed record AdUnits
{
    public string Banner { get; set; } = "ca-app-pub-0000000000000000/1000000001";

    public string Interstitial { get; set; } = "ca-app-pub-0000000000000000/1000000002";

    public string Rewarded { get; set; } = "ca-app-pub-0000000000000000/1000000003";

    public string AppOpen { get; set; } = "ca-app-pub-0000000000000000/1000000004";
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
