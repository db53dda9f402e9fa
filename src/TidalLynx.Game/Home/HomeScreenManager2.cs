namespace TidalLynx.Game.Home;

/// <summary>Greets the player with an affirmation: first a category is drawn, then an entry of it.</summary>
public sealed class HomeScreenManager2 : Component
{
    private const string Header = "<color=#FFFF00><b>Welcome to Tidal_Lynx38_games</b></color>\n<color=#C0C0C0><b>Today's Affirmation:</b></color>\n";

    public required Label affirmationDisplay;

    /// <summary>The list of the category drawn last.</summary>
    public IReadOnlyList<string>? affirmations;

    public void GenerateRandomAffirmation()
    {
        var category = AffirmationLists.Categories[Random.Next(0, AffirmationLists.Categories.Count)];
        Log.Info(string.Format(Culture, "affirmations2={0}", category));
        affirmations = AffirmationLists.Of(category);
        Game();
    }

    /// <summary>Shows another affirmation of the same category, drawing a category first if there is none yet.</summary>
    public void Game()
    {
        if (affirmations is not { Count: > 0 })
        {
            GenerateRandomAffirmation();
            return;
        }

        affirmationDisplay.Text = Header + affirmations[Random.Next(0, affirmations.Count)];
    }

    protected override void OnFirstFrame() => GenerateRandomAffirmation();
}
