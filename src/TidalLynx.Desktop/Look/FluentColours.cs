/*
 * Overwrites entries of a resource dictionary that Avalonia's Fluent control templates look up by
 * key, so that text boxes, sliders and scroll bars take the palette's colours and the sizes given
 * here without templates of their own.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace TidalLynx.Desktop.Look;

/// <summary>Text boxes, sliders and scroll bars keep their Fluent templates, in the app's colours and sizes.</summary>
internal static class FluentColours
{
    public static void AddTo(IResourceDictionary resources)
    {
        // The accent goes in as a plain Color here and as a brush further down, since a resource
        // must have the type that its template expects.
        Set(Palette.Accent.Color, "SystemAccentColor", "SystemAccentColorLight1", "SystemAccentColorDark1");
        Set(Palette.Card, "TextControlBackground", "TextControlBackgroundPointerOver", "TextControlBackgroundFocused");
        Set(Palette.Outline, "TextControlBorderBrush", "SliderTrackFill", "SliderTrackFillPointerOver", "SliderTrackFillPressed");
        Set(Palette.Muted, "TextControlBorderBrushPointerOver");
        Set(0.85, "TextControlPlaceholderOpacity");
        Set(Palette.Accent, "TextControlBorderBrushFocused");
        Set(Palette.Selection, "TextControlSelectionHighlightColor");
        Set(Brushes.Transparent, "ScrollBarTrackFill", "ScrollBarTrackFillPointerOver", "ScrollBarTrackStroke", "ScrollBarTrackStrokePointerOver");
        Set(10.0, "ScrollBarSize");
        Set(new Thickness(2), "TextControlBorderThemeThickness");
        Set(new GridLength(0), "SliderPreContentMargin", "SliderPostContentMargin");
        Set(20.0, "SliderHorizontalHeight");

        // The keys of one call share a single value, and a key that the dictionary already holds
        // is replaced.
        void Set(object value, params string[] keys) => Array.ForEach(keys, key => resources[key] = value);
    }
}
