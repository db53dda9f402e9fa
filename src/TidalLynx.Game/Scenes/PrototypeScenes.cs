/*
 * Builds scenes around the number prototypes and the input tests, which mostly write to the
 * console or the log and not to a label. ConsoleRedirector and LogDisplay are given the labels
 * that show this output, so a scene without them would run with its answers out of sight. Most
 * scenes connect the buttons to the component's methods; ConsoleGame hands its button over
 * instead. The class keeps no state, and each call builds new panels and components.
 */
using TidalLynx.Game.NumberGames.Diagnostics;
using TidalLynx.Game.NumberGames.Prototypes;
using static TidalLynx.Game.Scenes.Layout;

namespace TidalLynx.Game.Scenes;

/// <summary>The number prototypes and the input test screens.</summary>
internal static class PrototypeScenes
{
    private const string AnyText = "Any text";

    public static Scene ConsoleGame(Page page)
    {
        var console = TextPanel.Transcript("Console", "Type a digit count from 3 to 7 and submit it, then your guesses.\n");
        // Outweighs the log below, whose TextPanel keeps a Grow of 1, so the console has the
        // larger claim on spare room.
        console.Grow = 2;
        var (log, prompt) = (TextPanel.Log(), new PromptBar("Your number"));
        return page.Titled(console, log, prompt).With(
            new ConsoleRedirector { outputText = console.Label },
            new LogDisplay(log.Label),
            new Numberguessinggame { inputField = prompt.Field, myTriggerButton = prompt.Submit });
    }

    public static Scene OneShot(Page page)
    {
        var console = TextPanel.Transcript("Console", "Type a number and play. It is both your digit count and your only guess.\n");
        var (log, prompt) = (TextPanel.Log(), new PromptBar("Your number", submit: "Play"));
        // Both input members get the same field, so Play and Echo work on the same text. The
        // output label is made here and placed in the card through game.outputText, which keeps
        // the two the same object.
        var game = new Numberguessinggame2 { inputField = prompt.Field, myInputField = prompt.Field, outputText = new Label(Prototype.Opening) };
        prompt.Submit.Clicked += game.Game;
        prompt.AddButton("Echo").Clicked += game.SubmitInput;
        return page.Titled(Card(game.outputText), console, log, prompt)
            .With(new ConsoleRedirector { outputText = console.Label }, new LogDisplay(log.Label), game);
    }

    public static Scene RangePicker(Page page)
    {
        var (log, prompt) = (TextPanel.Log(), new PromptBar("Digit count"));
        var game = new Numberguessinggame3 { inputField = prompt.Field, myInputField = prompt.Field, outputText = new Label() };

        // The game logs a line on every frame, which would wash each answer out of the view at once.
        var display = new LogDisplay(log.Label) { Enabled = false };
        // Submit and Echo both go through Displaying; a handler added directly would log while the
        // display is off, and its answer would not be seen. Enter is covered too, because it
        // clicks Submit.
        prompt.Submit.Clicked += () => Displaying(game.SubmitAnswer);
        prompt.AddButton("Echo").Clicked += () => Displaying(game.SubmitInput);
        return page.Titled(Caption("It picks a range, but hides no number yet."), Card(game.outputText), log, prompt).With(display, game);

        // Opens the view just for the duration of the call. Only lines logged before the answer
        // returns are shown; anything a method put off to a later frame would be missed.
        void Displaying(Action answer)
        {
            display.Enabled = true;
            answer();
            display.Enabled = false;
        }
    }

    public static Scene GuessList(Page page)
    {
        var (log, prompt) = (new LogPanel(), new PromptBar(AnyText));
        // This list writes rows from a template, hence the LogPanel in place of a TextPanel. The
        // ten in the caption below is plain text: no limit is passed here, so a change to the
        // component's limit must be repeated there.
        var list = new GameController1 { inputField = prompt.Field, scrollRect = log.View, contentContainer = log.Rows, textPrefab = log.RowTemplate };
        prompt.Submit.Clicked += list.OnSubmit;
        return page.Titled(Caption("Submit anything. The last ten entries stay."), log, prompt).With(list);
    }

    public static Scene Echo(Page page)
    {
        var (log, prompt) = (TextPanel.Log(), new PromptBar(AnyText));
        // The handler is given the field but no label. What it logs reaches the screen through the
        // LogDisplay alone.
        var echo = new InputHandler { inputField = prompt.Field };
        prompt.Submit.Clicked += echo.ReceiveInput;
        return page.Titled(Caption("What you submit is logged and stays in the field."), log, prompt).With(new LogDisplay(log.Label), echo);
    }

    public static Scene EchoAndClear(Page page)
    {
        var (log, prompt) = (TextPanel.Log(), new PromptBar(AnyText));
        var echo = new Inputfielddebug { myInputField = prompt.Field };
        // Same layout as Echo; what happens to the field after a submit is decided by the
        // component, so the caption has to match the one chosen here.
        prompt.Submit.Clicked += echo.SubmitGuess;
        return page.Titled(Caption("What you submit is logged and leaves the field."), log, prompt).With(new LogDisplay(log.Label), echo);
    }
}
