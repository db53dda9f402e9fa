/*
 * Ties a slider control to its widget in both directions: dragging writes to the widget, and
 * Refresh writes the widget's value back.
 */
using Avalonia.Controls;
using Avalonia.Layout;

namespace TidalLynx.Desktop.Views;

internal sealed class SliderView : InteractiveView<Widgets.Slider, Slider>
{
    public SliderView(Widgets.Slider slider)
        : base(slider, new Slider { Maximum = slider.Max, Minimum = slider.Min, Value = slider.Value })
    {
        Control.VerticalAlignment = VerticalAlignment.Center;
        Control.SmallChange = (slider.Max - slider.Min) / 49;
        // For a range of 0 to 98, the steps are 2 and 20.
        Control.LargeChange = 10 * Control.SmallChange;
        // Attached after the initial value is set, so construction writes nothing back.
        Control.ValueChanged += (_, e) => slider.Value = (float)e.NewValue;
    }

    protected override void Refresh()
    {
        base.Refresh();
        Control.Value = Widget.Value;
    }
}
