using TidalLynx.Stage.Markup;

namespace TidalLynx.Game.Home;

/// <summary>Turns an image's hue round the colour wheel by game time.</summary>
public sealed class DynamicBackground : Component
{
    public Image? targetBackgroundImage;
    public bool changeContinuously = true;

    /// <summary>Turns of the wheel per second.</summary>
    public float colorChangeSpeed = 0.1f;

    private float currentHue;

    /// <summary>The colour lasts only while the cycle is off; the cycle then goes on where it was.</summary>
    public void SetRandomColorInstantly()
    {
        if (targetBackgroundImage is { IsAlive: true })
        {
            targetBackgroundImage.Colour = Colour.RandomHsv(Random, hue: (0, 1), saturation: (0.5f, 1), value: (0.7f, 1));
        }
    }

    protected override void OnFrame()
    {
        if (!changeContinuously || targetBackgroundImage is not { IsAlive: true })
        {
            return;
        }

        var hue = currentHue + (Clock.DeltaSeconds * colorChangeSpeed);
        currentHue = hue > 1 ? 0 : hue;
        targetBackgroundImage.Colour = Colour.FromHsv(currentHue, 0.5f, 0.8f);
    }
}
