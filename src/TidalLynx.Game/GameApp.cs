using TidalLynx.Ads;
using TidalLynx.Game.Scenes;
using TidalLynx.Stage.Services;

namespace TidalLynx.Game;

public static class GameApp
{
    public const string Title = "Tidal Lynx Games";

    /// <summary>Sets the whole app up on a stage, with no scene loaded yet.</summary>
    /// <param name="services">The world as the components will see it.</param>
    /// <param name="ads">The ad network.</param>
    /// <param name="directory">Where settings.json and trivia.csv lie.</param>
    public static SceneStage CreateStage(StageServices services, IAdService ads, string directory)
    {
        services.Provide(ads);
        services.Provide(Settings.Load(directory, services.Log));
        return new SceneStage(SceneList.Recipes(directory, services.Clock), services);
    }
}
