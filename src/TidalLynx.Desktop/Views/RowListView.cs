using Avalonia;
using Avalonia.Collections;
using Avalonia.Controls;
using Avalonia.Controls.Templates;
using TidalLynx.Desktop.Look;
using TidalLynx.Stage.Scenes;

namespace TidalLynx.Desktop.Views;

/// <summary>Makes controls only for the rows in sight, so a long log costs no more than a short one.</summary>
internal sealed class RowListView : View<Widgets.RowList, ItemsControl>
{
    private readonly AvaloniaList<SceneObject> rows = [];

    public RowListView(Widgets.RowList list)
        : base(list, new ItemsControl())
    {
        Control.ItemsPanel = new FuncTemplate<Panel?>(() => new VirtualizingStackPanel());
        Control.ItemTemplate = new FuncDataTemplate<SceneObject?>((row, _) => row is null ? null : CardFor(row));
        Control.ItemsSource = rows;
    }

    // Rows only ever join at the end, so what is left once the departed have gone is the start of the new list.
    protected override void Refresh()
    {
        for (var kept = 0; kept < rows.Count;)
        {
            var departed = 0;
            var expected = kept < Widget.Children.Count ? Widget.Children[kept] : null;
            while (kept + departed < rows.Count && rows[kept + departed] != expected)
            {
                departed++;
            }

            rows.RemoveRange(kept++, departed);
        }

        rows.AddRange(Widget.Children.Skip(rows.Count).ToList());
    }

    private static Border CardFor(SceneObject row)
    {
        var view = Of(row);
        view.Sync();
        return new Border
        {
            Child = view.Control,
            Background = Palette.Card,
            CornerRadius = new CornerRadius(PanelView.CardRadius),
            Padding = new Thickness((int)Widgets.Space.Medium, 10),
            Margin = new Thickness(0, (int)Widgets.Space.Tiny),
        };
    }
}
