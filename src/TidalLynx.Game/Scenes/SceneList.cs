using TidalLynx.Stage.Services;

namespace TidalLynx.Game.Scenes;

/// <summary>Every scene of the app. A scene's place here is its index, and its name is its title.</summary>
public static class SceneList
{
    public const string Launch = "Launch";
    public const string Home = "Home screen";
    public const string More = "More";

    private const string NumberGames = "Number games";
    private const string WordGames = "Word games";
    private const string Prototypes = "Number prototypes";
    private const string InputTests = "Input tests";
    private const string Others = "Dates and colours";
    private const string Ads = "Sample ads";

    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        new(Launch, HomeScenes.Launch),
        new(Home, HomeScenes.Home),
        new("Number game", NumberScenes.NumberGame, HomeTile: Pictures.Numbers),
        new("Word game", WordScenes.WordGame, HomeTile: Pictures.Words),
        new("Trivia", WordScenes.Trivia, HomeTile: Pictures.Trivia),
        new("Birth date", BirthDateScenes.BirthDate, HomeTile: Pictures.Cake),
        new(More, HomeScenes.More),

        new("Classic numbers", NumberScenes.Classic, NumberGames),
        new("Lucky number", NumberScenes.LuckyNumber, NumberGames),
        new("Start and guess", NumberScenes.StartAndGuess, NumberGames),
        new("Start and guess II", NumberScenes.StartAndGuessAgain, NumberGames),
        new("Four digits", NumberScenes.FourDigits, NumberGames),
        new("One entry", NumberScenes.OneEntry, NumberGames),

        new("Classic words", WordScenes.Classic, WordGames),
        new("Word console", WordScenes.WordConsole, WordGames),
        new("Six words", WordScenes.SixWords, WordGames),
        new("Word quiz", WordScenes.WordQuiz, WordGames),

        new("Date in numbers", BirthDateScenes.InNumbers, Others),
        new("Year and month", BirthDateScenes.YearAndMonth, Others),
        new("Earlier home", HomeScenes.EarlierHome, Others),

        new("Console game", PrototypeScenes.ConsoleGame, Prototypes),
        new("One shot", PrototypeScenes.OneShot, Prototypes),
        new("Range picker", PrototypeScenes.RangePicker, Prototypes),

        new("Guess list", PrototypeScenes.GuessList, InputTests),
        new("Echo", PrototypeScenes.Echo, InputTests),
        new("Echo and clear", PrototypeScenes.EchoAndClear, InputTests),

        new("Logged ads", AdScenes.Logged, Ads),
        new("Pausing ads", AdScenes.Pausing, Ads),
        new("Plain ads", AdScenes.Plain, Ads),
        new("Ad start-up", AdScenes.StartUp, Ads),
    ];

    /// <summary>-1 if there is no such scene.</summary>
    public static int IndexOf(string name) => All.Select(entry => entry.Name).ToList().IndexOf(name);

    internal static SceneRecipe[] Recipes(string directory, StageClock clock) =>
        [.. All.Select(entry => new SceneRecipe(entry.Name, () => entry.Declare(new Page(entry, directory, clock.LocalNow))))];
}

/// <param name="Name">Names the scene, its title and the button that opens it.</param>
/// <param name="Declare">Builds the scene.</param>
/// <param name="Group">The heading under which "More" offers the scene, if it does.</param>
/// <param name="HomeTile">The picture with which the home scene offers it, if it does.</param>
public sealed record SceneEntry(string Name, Func<Page, Scene> Declare, string? Group = null, string? HomeTile = null);
