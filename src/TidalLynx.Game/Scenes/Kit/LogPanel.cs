namespace TidalLynx.Game.Scenes;

/// <summary>The three objects that a message log needs.</summary>
internal sealed class LogPanel : Panel
{
    public LogPanel()
        : base(Arrangement.Layers)
    {
        Add(View = new ScrollView("Messages", Rows));
        Grow = 1;
    }

    public ScrollView View { get; }

    public RowList Rows { get; } = new();

    public Label RowTemplate { get; } = new() { Tag = MessageLog.ChatLine };
}
