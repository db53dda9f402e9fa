using System.Text.RegularExpressions;

namespace TidalLynx.Stage.Markup;

/// <summary>
/// Reads the markup of labels: colour spans, bold spans and inline pictures. Colour and bold nest independently,
/// a surplus closing tag is ignored, an open span runs to the end, and whatever is no known tag stays as typed.
/// Players' input comes through here, so any text is accepted and the time taken is linear in its length.
/// </summary>
public static partial class RichText
{
    private static readonly Dictionary<string, Colour> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = new(0, 0, 0),
        ["white"] = new(1, 1, 1),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["red"] = new(1, 0, 0),
        ["orange"] = new(1, 0.5f, 0),
        ["yellow"] = new(1, 1, 0),
        ["green"] = new(0, 1, 0),
        ["blue"] = new(0, 0, 1),
        ["purple"] = new(0.6f, 0.1f, 0.9f),
    };

    /// <summary>Gives at least one line.</summary>
    public static IReadOnlyList<RichLine> Parse(string markup)
    {
        var lines = new List<RichLine>();
        var runs = new List<StyledRun>();
        var colours = new Stack<Colour>();
        var boldDepth = 0;
        var textStart = 0;

        foreach (var match in Token().EnumerateMatches(markup))
        {
            var token = markup.Substring(match.Index, match.Length);
            var colour = token.StartsWith("<color=", StringComparison.Ordinal) ? ColourOf(token[7..^1]) : null;
            if (token.StartsWith("<color=", StringComparison.Ordinal) && colour is null)
            {
                continue;
            }

            AddText(match.Index);
            textStart = match.Index + match.Length;
            switch (token)
            {
                case "\n":
                    lines.Add(new RichLine(runs));
                    runs = [];
                    break;
                case "<b>":
                    boldDepth++;
                    break;
                case "</b>":
                    boldDepth = Math.Max(0, boldDepth - 1);
                    break;
                case "</color>":
                    colours.TryPop(out _);
                    break;
                case var _ when colour is { } opened:
                    colours.Push(opened);
                    break;
                default:
                    runs.Add(Styled(token) with { Picture = token.Split('"')[1] });
                    break;
            }
        }

        AddText(markup.Length);
        lines.Add(new RichLine(runs));
        return lines;

        StyledRun Styled(string text) => new(text, colours.TryPeek(out var top) ? top : null, boldDepth > 0);

        void AddText(int end)
        {
            if (end > textStart)
            {
                runs.Add(Styled(markup[textStart..end]));
            }
        }
    }

    /// <summary>The text without its tags and pictures.</summary>
    public static string PlainText(string markup) => string.Join('\n', Parse(markup).Select(line => line.PlainText));

    private static Colour? ColourOf(string value) => NamedColours.TryGetValue(value, out var named) ? named : Colour.FromHex(value);

    // Every repetition is bounded, so a failed match costs a fixed amount.
    [GeneratedRegex("""\n|</?b>|</color>|<color=[#0-9A-Za-z]{1,16}>|<sprite="[0-9A-Za-z_]{1,32}" index=0>""")]
    private static partial Regex Token();
}
