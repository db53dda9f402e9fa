using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Templates;
using Avalonia.Input;
using Avalonia.Interactivity;
using TidalLynx.Stage.Markup;

namespace TidalLynx.Desktop.Views;

internal sealed class DropdownView : InteractiveView<Widgets.Dropdown, DropdownBox>
{
    private readonly LabelView? caption;
    private readonly LabelView? placeholder;
    private readonly List<Widgets.DropdownOption> shownOptions = [];
    private bool isSyncing;

    public DropdownView(Widgets.Dropdown dropdown)
        : base(dropdown, new DropdownBox())
    {
        caption = dropdown.Caption is null ? null : new LabelView(dropdown.Caption, onLight: true);
        placeholder = dropdown.PlaceholderObject is null ? null : new LabelView(dropdown.PlaceholderObject, onLight: true);
        Control.ItemTemplate = new FuncDataTemplate<Entry?>((entry, _) => entry?.Draw());
        Control.SelectionChanged += (_, _) => PassPickOn();
        Control.Picked += PassPickOn;

        // Typing reports its match only as a new selection. So it starts from none, and gets the old one back if nothing matches.
        Control.AddHandler(InputElement.TextInputEvent, (_, _) => Control.SelectedIndex = -1, RoutingStrategies.Tunnel);
        Control.AddHandler(InputElement.TextInputEvent, (_, _) => Sync(), RoutingStrategies.Bubble, handledEventsToo: true);
    }

    public override void Sync()
    {
        isSyncing = true;
        base.Sync();

        // The options are a live list, which can change without the widget's knowing.
        if (!shownOptions.SequenceEqual(Widget.Options))
        {
            shownOptions.Clear();
            shownOptions.AddRange(Widget.Options);
            Control.ItemsSource = shownOptions.ConvertAll(option => new Entry(option.Text));
        }

        Control.SelectedIndex = Widget.Selected is null ? -1 : Widget.Index;
        var face = Widget.Index < 0 ? placeholder : caption;
        face?.Sync();
        Control.Caption = face?.Control;
        isSyncing = false;
    }

    private void PassPickOn()
    {
        if (!isSyncing && Control.SelectedIndex >= 0)
        {
            Widget.Pick(Control.SelectedIndex);
        }
    }

    private sealed class Entry(string markup)
    {
        public StackPanel Draw()
        {
            var view = new LabelView(new Widgets.Label(markup), onLight: true);
            view.Sync();
            return view.Control;
        }

        /// <summary>What a screen reader says, and what typing in the list searches.</summary>
        public override string ToString() => RichText.PlainText(markup);
    }
}

/// <summary>A combo box that shows a caption of its own while closed, and also reports a pick of the entry already selected.</summary>
internal sealed class DropdownBox : ComboBox
{
    public static readonly StyledProperty<Control?> CaptionProperty = AvaloniaProperty.Register<DropdownBox, Control?>(nameof(Caption));

    public event Action? Picked;

    public Control? Caption
    {
        get => GetValue(CaptionProperty);
        set => SetValue(CaptionProperty, value);
    }

    public override bool UpdateSelectionFromEvent(Control container, RoutedEventArgs eventArgs)
    {
        var isPick = base.UpdateSelectionFromEvent(container, eventArgs);
        if (isPick)
        {
            Picked?.Invoke();
        }

        return isPick;
    }
}
