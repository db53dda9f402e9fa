/*
 * Holds a number that starts at its minimum and is clamped to its fixed range when written.
 */
namespace TidalLynx.Stage.Widgets;

public sealed class Slider(string name, float min, float max) : Interactive(name)
{
    public float Min { get; } = min;

    public float Max { get; } = max;

    /// <summary>Always within the range.</summary>
    public float Value { get; set => Set(ref field, Math.Clamp(value, Min, Max)); } = min;
}
