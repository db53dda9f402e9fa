namespace TidalLynx.Game.Launch;

/// <summary>Opens the publisher's social pages, whose addresses are settings.</summary>
public abstract class SocialPageOpener : Component
{
    private SocialPages Pages => Services.Get<Settings>().SocialPages;

    public void OpenYouTube() => Services.OpenAddress(Pages.YouTube);

    public void OpenInstagram() => Services.OpenAddress(Pages.Instagram);

    public void OpenFacebook() => Services.OpenAddress(Pages.Facebook);

    public void OpenSnapchat() => Services.OpenAddress(Pages.Snapchat);
}

/// <summary>The social links of the home scene.</summary>
public sealed class SocialLinks : SocialPageOpener;

/// <summary>The social links of the launch scene.</summary>
public sealed class SocialLinks2 : SocialPageOpener;
