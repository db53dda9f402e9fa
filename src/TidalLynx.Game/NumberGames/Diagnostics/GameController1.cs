namespace TidalLynx.Game.NumberGames.Diagnostics;

/// <summary>Lists what is typed, markup included, in a short scrolling list.</summary>
public sealed class GameController1 : Component
{
    public required InputField inputField;
    public required SceneObject contentContainer;
    public required ScrollView scrollRect;
    public required Label textPrefab;
    public int maxLines = 10;

    public void OnSubmit()
    {
        if (inputField.Text.Length == 0)
        {
            return;
        }

        textPrefab.CloneUnder(contentContainer).Text = "You guessed: " + inputField.Text;

        // Unlike a message log's, the oldest row keeps its place until the frame ends.
        if (contentContainer.Children.Count > maxLines)
        {
            Stage.DestroyAtFrameEnd(contentContainer.Children[0]);
        }

        inputField.ClearAndFocus();
        Stage.RefreshLayoutNow();
        scrollRect.ScrollTo(ScrollView.Bottom);
    }
}
