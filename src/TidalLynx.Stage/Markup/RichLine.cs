namespace TidalLynx.Stage.Markup;

/// <summary>
/// A stretch of text in one style; without a colour it takes the label's. A run with a <paramref name="Picture"/>
/// stands for that picture, and its text is the tag as typed, for a view that knows no picture of that name.
/// </summary>
public readonly record struct StyledRun(string Text, Colour? Colour = null, bool Bold = false, string? Picture = null);

/// <summary>What stands between two line feeds.</summary>
public sealed class RichLine(IReadOnlyList<StyledRun> runs)
{
    public IReadOnlyList<StyledRun> Runs { get; } = runs;

    public bool IsBlank => Runs.All(run => string.IsNullOrWhiteSpace(run.Text));

    /// <summary>Whether the line holds a picture and, blanks aside, nothing but pictures.</summary>
    public bool IsPicture => !IsBlank && Runs.All(run => run.Picture is not null || string.IsNullOrWhiteSpace(run.Text));

    public string PlainText => string.Concat(Runs.Where(run => run.Picture is null).Select(run => run.Text));
}
