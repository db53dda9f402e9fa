using System.Numerics;

namespace TidalLynx.Game.Launch;

/// <summary>Fits its own object to the part of the screen that is free of cut-outs, once.</summary>
public abstract class SafeAreaFitter : Component
{
    protected override void OnCreated() => ApplySafeArea(Owner.Rect);

    private void ApplySafeArea(UiRect rectTransform)
    {
        var (width, height, safe) = Services.Host.Screen;
        var size = new Vector2(width, height);
        rectTransform.Anchor(new Vector2(safe.X, safe.Y) / size, new Vector2(safe.X + safe.Width, safe.Y + safe.Height) / size);
    }
}

/// <summary>The fitter of the launch scene.</summary>
public sealed class SafeArea : SafeAreaFitter;

/// <summary>The fitter of the home scene.</summary>
public sealed class SafeArea2 : SafeAreaFitter;
