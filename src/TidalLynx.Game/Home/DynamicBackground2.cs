/*
 * Blends between two palette entries, the current and the next, by a progress that grows each
 * frame with game time. When a fade is complete, its target becomes the new start and another
 * target is drawn.
 */
using TidalLynx.Stage.Markup;

namespace TidalLynx.Game.Home;

/// <summary>Fades an image through a palette by game time, taking each next colour at random.</summary>
public sealed class DynamicBackground2 : Component
{
    private static readonly string[] PaletteTexts = ["#000000", "#0000FF", "#FFFFFF", "#FF0000", "#C0C0C0"];

    public Image? targetBackgroundImage;
    public Slider? speedSlider;

    /// <summary>Fades per second, where no slider is linked.</summary>
    public float changeSpeed = 1;

    private readonly Colour[] myColorPalette = new Colour[PaletteTexts.Length];
    private int currentIndex;
    private int nextIndex = 1;
    private float transitionProgress;

    protected override void OnFirstFrame()
    {
        for (var slot = 0; slot < myColorPalette.Length; slot++)
        {
            myColorPalette[slot] = Colour.FromHex(PaletteTexts[slot]).GetValueOrDefault();
        }

        targetBackgroundImage.IfAlive()?.Colour = myColorPalette[0];
    }

    protected override void OnFrame()
    {
        if (targetBackgroundImage is not { IsAlive: true })
        {
            return;
        }

        // Read on every frame, so moving the slider alters a fade that is under way. At 0.5 a fade
        // takes two seconds.
        var speed = speedSlider is { IsAlive: true } ? speedSlider.Value : changeSpeed;
        transitionProgress += speed * Clock.DeltaSeconds;
        // Progress can overshoot on a long frame, say to 1.03; the clamp then shows exactly the
        // target colour.
        targetBackgroundImage.Colour = myColorPalette[currentIndex].Towards(myColorPalette[nextIndex], Math.Clamp(transitionProgress, 0, 1));

        if (transitionProgress >= 1)
        {
            transitionProgress = 0;
            currentIndex = nextIndex;
            // Redraws until the target differs from the start, which ends only because the palette
            // has more than one entry.
            while (nextIndex == currentIndex)
            {
                nextIndex = Random.Next(0, myColorPalette.Length);
            }
        }
    }
}
