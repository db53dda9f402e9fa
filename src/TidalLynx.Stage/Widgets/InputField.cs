namespace TidalLynx.Stage.Widgets;

/// <summary>One line of typed text, kept exactly as typed. Its name shows while it is empty.</summary>
public sealed class InputField(string name) : Interactive(name)
{
    public event Action? Submitted;

    public string Text { get; set => Set(ref field, value); } = "";

    /// <summary>Empties the field and asks for the focus: ready for the next entry.</summary>
    public void ClearAndFocus()
    {
        Text = "";
        Focus();
    }

    /// <summary>The player's Enter key.</summary>
    public void Submit()
    {
        if (TakesInput)
        {
            Raise(Submitted, static handler => handler());
        }
    }
}
