namespace TidalLynx.Game.Scenes;

/// <summary>The names of the drawings that scenes show. The window has a drawing for each.</summary>
public static class Pictures
{
    public const string Logo = "Logo";
    public const string Heart = "White_heart";
    public const string Thinking = "Thinking";
    public const string Numbers = "Numbers";
    public const string Words = "Words";
    public const string Trivia = "Trivia";
    public const string Cake = "Cake";

    // Pictograms.
    public const string Back = "Back";
    public const string Reload = "Reload";
    public const string More = "More";
    public const string Exit = "Exit";
    public const string Video = "Video";
    public const string Photo = "Photo";
    public const string People = "People";
    public const string Chat = "Chat";
}
