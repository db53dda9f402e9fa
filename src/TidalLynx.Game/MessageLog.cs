namespace TidalLynx.Game;

/// <summary>
/// The conversation of a game: one row for each message, newest last, with the view kept at the bottom. The rows
/// in the container are its only state, so a game makes one from its scene's links whenever it needs it.
/// </summary>
internal sealed class MessageLog(SceneStage stage, Label textPrefab, SceneObject contentContainer, ScrollView scrollRect, int maxHistoryLines)
{
    /// <summary>The tag of the rows that a word game's restart removes.</summary>
    public const string ChatLine = "ChatLine";

    /// <summary>Removes at most one old row, so a log that is already above its cap stays as long as it is.</summary>
    public void Append(string message)
    {
        textPrefab.CloneUnder(contentContainer).Text = message;
        if (contentContainer.Children.Count > maxHistoryLines)
        {
            var oldest = contentContainer.Children[0];
            oldest.Detach();
            stage.DestroyAtFrameEnd(oldest);
        }

        stage.RefreshLayoutNow();
        scrollRect.ScrollTo(ScrollView.Bottom);
    }

    /// <summary>Has every row, or every row with the tag, go at the end of the frame. Until then they still count.</summary>
    public void Clear(string? tag = null)
    {
        foreach (var row in contentContainer.Children.Reverse().Where(row => tag is null || row.Tag == tag))
        {
            stage.DestroyAtFrameEnd(row);
        }
    }
}
