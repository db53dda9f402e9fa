using Avalonia.Automation;
using Avalonia.Controls;
using TidalLynx.Stage.Scenes;

namespace TidalLynx.Desktop.Views;

/// <summary>
/// Mirrors one widget into a control and passes the control's input back. A view subscribes to nothing on the
/// stage: it is asked to <see cref="Sync"/>, and touches its control only if the widget has changed since.
/// </summary>
internal abstract class View
{
    public abstract Control Control { get; }

    public static View Of(SceneObject widget) => widget switch
    {
        Widgets.Panel panel => new PanelView(panel),
        Widgets.Label label => new LabelView(label),
        Widgets.Button button => new ButtonView(button),
        Widgets.InputField field => new InputFieldView(field),
        Widgets.Dropdown dropdown => new DropdownView(dropdown),
        Widgets.Slider slider => new SliderView(slider),
        Widgets.ScrollView scroll => new ScrollingView(scroll),
        Widgets.RowList rows => new RowListView(rows),
        Widgets.Image image => new ImageView(image),
        Widgets.Picture picture => new PictureView(picture),
        _ => throw new NotSupportedException($"{widget.GetType().Name} has no view."),
    };

    public abstract void Sync();
}

internal abstract class View<TWidget, TControl>(TWidget widget, TControl control) : View
    where TWidget : SceneObject
    where TControl : Control
{
    private int? shownRevision;

    public sealed override TControl Control { get; } = control;

    protected TWidget Widget { get; } = widget;

    public override void Sync()
    {
        if (shownRevision != Widget.Revision)
        {
            shownRevision = Widget.Revision;
            Control.IsVisible = Widget.IsActive;
            Refresh();
        }
    }

    /// <summary>Brings the control in line with a widget that is new or has changed.</summary>
    protected abstract void Refresh();
}

internal abstract class InteractiveView<TWidget, TControl>(TWidget widget, TControl control) : View<TWidget, TControl>(widget, control)
    where TWidget : Widgets.Interactive
    where TControl : Control
{
    public override void Sync()
    {
        base.Sync();

        // Refused while the control is hidden or under an ad; the request then waits.
        if (Widget.WantsFocus && Control.Focus())
        {
            Widget.FocusGranted();
        }
    }

    protected override void Refresh()
    {
        AutomationProperties.SetName(Control, Widget.Name);
        Control.IsEnabled = Widget.Interactable;

        // Not the disabled state, which everything under an ad shares without having to look it.
        Control.Classes.Set("off", !Widget.Interactable);
    }
}
