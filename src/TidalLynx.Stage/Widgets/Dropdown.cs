namespace TidalLynx.Stage.Widgets;

/// <summary>An entry of a dropdown; its text is rich text.</summary>
public sealed record DropdownOption(string Text);

/// <summary>A list to choose from. Closed, it shows its <see cref="Caption"/>, which need not be the selected entry.</summary>
public sealed class Dropdown(string name) : Interactive(name)
{
    /// <summary>Raised at once with the new index, for the player's choice and for <see cref="Select"/>.</summary>
    public event Action<int>? Changed;

    /// <summary>Raised with the index when the player picks the entry that is already selected.</summary>
    public event Action<int>? Confirmed;

    /// <summary>The live list. Changing it directly refreshes no caption and raises nothing.</summary>
    public List<DropdownOption> Options { get; } = [];

    /// <summary>Components may write it directly; a refresh replaces its text only.</summary>
    public Label? Caption { get; init; } = new();

    /// <summary>Shown while nothing is selected. Only a dropdown that has one can be without a selection.</summary>
    public Label? PlaceholderObject { get; init; }

    /// <summary>-1 for no selection.</summary>
    public int Index { get; private set => Set(ref field, value); }

    /// <summary>Null if <see cref="Index"/> names no entry.</summary>
    public DropdownOption? Selected => Options.ElementAtOrDefault(Index);

    /// <summary>Empties the list and refreshes the caption, without an event.</summary>
    public void ClearOptions()
    {
        Options.Clear();
        Index = PlaceholderObject is null ? 0 : -1;
        RefreshCaption();
    }

    /// <summary>Appends entries and refreshes the caption. The index stays, and there is no event.</summary>
    public void AddOptions(IEnumerable<string> texts)
    {
        Options.AddRange(texts.Select(text => new DropdownOption(text)));
        RefreshCaption();
    }

    /// <summary>Does nothing if the index is the current one or the list is empty; else clamps it, shows the entry and raises <see cref="Changed"/>.</summary>
    public void Select(int index)
    {
        if (index == Index || Options.Count == 0)
        {
            return;
        }

        var chosen = Math.Clamp(index, 0, Options.Count - 1);
        Index = chosen;
        RefreshCaption();
        Raise(Changed, handler => handler(chosen));
    }

    /// <summary>The player's choice. Picking the selected entry is no change, but it does come out from behind a placeholder caption.</summary>
    public void Pick(int index)
    {
        if (!TakesInput)
        {
            return;
        }

        if (index == Index)
        {
            RefreshCaption();
            Raise(Confirmed, handler => handler(index));
        }
        else
        {
            Select(index);
        }
    }

    public void RefreshCaption() => Caption?.Text = Selected?.Text ?? "";
}
