namespace TidalLynx.Game.Scenes;

/// <summary>A game's field and buttons. The field has the focus when the scene opens, and Enter presses the first button.</summary>
internal sealed class PromptBar : Panel
{
    public PromptBar(string field, string submit = "Submit")
        : base(Arrangement.Row)
    {
        Add(Field = new InputField(field) { Grow = 1 });
        Add(Submit = new Button(submit, ButtonStyle.Primary));
        OnEnter = Submit.Click;
        Field.Submitted += () => OnEnter();
        Field.Focus();
    }

    public InputField Field { get; }

    public Button Submit { get; }

    /// <summary>What Enter does, for a game in which that is not always the first button.</summary>
    public Action OnEnter { get; set; }

    public Button AddButton(string name, ButtonStyle style = ButtonStyle.Plain)
    {
        var button = new Button(name, style);
        Add(button);
        return button;
    }
}
