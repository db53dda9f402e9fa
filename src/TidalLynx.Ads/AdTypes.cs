namespace TidalLynx.Ads;

public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum AppState
{
    Background = 0,
    Foreground = 1,
}

public enum BannerPosition
{
    Bottom,
}

public readonly record struct BannerSize(int Width, int Height)
{
    public static BannerSize Standard => new(320, 50);
}

/// <summary>What is asked of one load. The app sets no targeting, so there is nothing in it.</summary>
public sealed class AdRequest;

public sealed record AdError(string Text);

public sealed record Reward(double Amount, string Type);
