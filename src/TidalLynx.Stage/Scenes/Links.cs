namespace TidalLynx.Stage.Scenes;

public static class Links
{
    /// <summary>Reads a component's optional link, in which a destroyed object counts as missing.</summary>
    public static T? IfAlive<T>(this T? link)
        where T : SceneObject => link is { IsAlive: true } ? link : null;
}
