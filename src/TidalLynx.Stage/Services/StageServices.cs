using System.Globalization;

namespace TidalLynx.Stage.Services;

/// <summary>All that a component may know of the world outside its scene. Nothing reaches it any other way.</summary>
public sealed class StageServices
{
    private readonly Dictionary<Type, object> provided = [];
    private volatile bool audioPaused;
    private volatile bool multiTouch = true;

    public required IHost Host { get; init; }

    public required Log Log { get; init; }

    public required StageClock Clock { get; init; }

    /// <summary>The user's culture, always with the Gregorian calendar so that years, months and leap days agree.</summary>
    public required CultureInfo Culture { get; init => field = WithGregorianCalendar(value); }

    /// <summary>Makes a generator of its own for whoever asks.</summary>
    public required Func<Random> NewRandom { get; init; }

    /// <summary>The generator that components share.</summary>
    public Random Random => field ??= NewRandom();

    /// <summary>Safe on any thread, and kept across scene changes.</summary>
    public bool AudioPaused
    {
        get => audioPaused;
        set => audioPaused = value;
    }

    /// <summary>Safe on any thread, and kept across scene changes.</summary>
    public bool MultiTouch
    {
        get => multiTouch;
        set => multiTouch = value;
    }

    /// <summary>Offers components a service that the stage itself knows nothing of. Call it before the first frame.</summary>
    public void Provide<T>(T service)
        where T : class => provided[typeof(T)] = service;

    public T Get<T>()
        where T : class => (T)provided[typeof(T)];

    /// <summary>Opens an http or https address. Anything else could start a program, so it is refused with an error line.</summary>
    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Host.Open(uri);
        }
        else
        {
            Log.Error($"Not opened, since it is no http or https address: {address.ReplaceLineEndings(" ")}");
        }
    }

    private static CultureInfo WithGregorianCalendar(CultureInfo culture)
    {
        if (culture.DateTimeFormat.Calendar is GregorianCalendar)
        {
            return culture;
        }

        var copy = (CultureInfo)culture.Clone();
        if (copy.OptionalCalendars.OfType<GregorianCalendar>().FirstOrDefault() is { } gregorian)
        {
            copy.DateTimeFormat.Calendar = gregorian;
        }
        else
        {
            copy.DateTimeFormat = DateTimeFormatInfo.InvariantInfo;
        }

        return copy;
    }
}
