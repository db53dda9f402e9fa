namespace TidalLynx.Game.Home;

/// <summary>The affirmations, by category. Each list is embedded from Affirmations/CATEGORY.txt, one text a line.</summary>
public static class AffirmationLists
{
    /// <summary>In the order in which a draw numbers them.</summary>
    public static IReadOnlyList<string> Categories { get; } =
    [
        "RANDOM_Short", "RANDOM_Long", "SELF_ESTEEM", "HEALTH_AND_HEALING", "TRUST", "FAITH", "HOPE", "UNIVERSE",
        "FRIENDS", "LOVE", "WORK", "LIFE", "LIFE_PURPOSE", "CREATIVITY", "MENTAL_HEALTH", "GENERAL_WELL_BEING",
        "MOTIVATIONAL", "ABUNDANCE_AND_PROSPERITY", "RELATIONSHIP",
    ];

    public static IReadOnlyList<string> Of(string category)
    {
        using var reader = new StreamReader(
            typeof(AffirmationLists).Assembly.GetManifestResourceStream("Affirmations/" + category)
            ?? throw new ArgumentOutOfRangeException(nameof(category), category, "There is no such category."));
        return reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }
}
