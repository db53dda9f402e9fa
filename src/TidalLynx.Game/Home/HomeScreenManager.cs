/*
 * Draws one category name at random and shows it on the first frame, and again at each call.
 */
namespace TidalLynx.Game.Home;

/// <summary>The earlier greeting, which shows the bare name of a category.</summary>
public sealed class HomeScreenManager : Component
{
    public required Label affirmationDisplay;
    public IReadOnlyList<string>? affirmations;

    public void GenerateRandomAffirmation()
    {
        affirmations = AffirmationLists.Categories;
        Game();
    }

    public void Game()
    {
        // Filling the list calls back into Game, which ends there because the category list is
        // never empty.
        if (affirmations is not { Count: > 0 })
        {
            GenerateRandomAffirmation();
            return;
        }

        Log.Info(string.Format(Culture, "affirmations={0}", affirmations[0]));
        affirmationDisplay.Text = affirmations[Random.Next(0, affirmations.Count)];
    }

    protected override void OnFirstFrame() => GenerateRandomAffirmation();
}
