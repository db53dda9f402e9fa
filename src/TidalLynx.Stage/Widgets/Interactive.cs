using TidalLynx.Stage.Scenes;

namespace TidalLynx.Stage.Widgets;

/// <summary>A widget that the player operates.</summary>
/// <param name="name">What it is called, on screen or by a screen reader.</param>
public abstract class Interactive(string name) : SceneObject
{
    public string Name { get; set => Set(ref field, value); } = name;

    /// <summary>A widget that is switched off looks it, and ignores the player.</summary>
    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>Whether a request for the keyboard focus waits for the view's next update.</summary>
    public bool WantsFocus { get; private set => Set(ref field, value); }

    protected bool TakesInput => Interactable && IsShown;

    public void Focus() => WantsFocus = true;

    /// <summary>The view's word that it has met the request.</summary>
    public void FocusGranted() => WantsFocus = false;

    /// <summary>Calls each handler in the order added. On a stage, one that throws is logged and the rest still run.</summary>
    protected void Raise<THandler>(THandler? handlers, Action<THandler> call)
        where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler);
            }
            catch (Exception failure) when (Stage is { } stage)
            {
                stage.Services.Log.Exception(failure);
            }
        }
    }
}
