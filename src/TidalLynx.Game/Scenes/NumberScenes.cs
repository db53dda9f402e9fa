/*
 * Builds the scenes of the number games by pairing a view, either a row log or a single label,
 * with a PromptBar and handing their parts to a game component. Some games receive the buttons
 * themselves, and the scene adds no click handler for them; for the others the scene connects the
 * clicks to the game's methods. Enter presses the bar's first button unless OnEnter is replaced,
 * as TwoButtons does for the three games that share it.
 */
using TidalLynx.Game.NumberGames.Diagnostics;
using TidalLynx.Game.NumberGames.SingleLabel;
using TidalLynx.Game.NumberGames.WithLog;
using static TidalLynx.Game.Scenes.Layout;

namespace TidalLynx.Game.Scenes;

internal static class NumberScenes
{
    private const string Field = "Your number";

    public static Scene NumberGame(Page page)
    {
        var (log, prompt) = (new LogPanel(), new PromptBar(Field));
        // Titled runs before the initializer, so "Restart" joins the prompt bar when the bar is
        // already in the tree. It lands after Submit, which stays the button that Enter presses.
        return page.Titled(log, prompt).With(new NumberGuessingGame2
        {
            myInputBox = prompt.Field,
            submitButton = prompt.Submit,
            restartButton = prompt.AddButton("Restart"),
            scrollRect = log.View,
            contentContainer = log.Rows,
            textPrefab = log.RowTemplate,
        });
    }

    public static Scene Classic(Page page)
    {
        var (log, prompt) = (new LogPanel(), new PromptBar(Field));
        return page.Titled(log, prompt).With(new NumberGuessingGame
        {
            myInputBox = prompt.Field,
            submitButton = prompt.Submit,
            restartButton = prompt.AddButton("Restart"),
            scrollRect = log.View,
            contentContainer = log.Rows,
            textPrefab = log.RowTemplate,
        });
    }

    public static Scene LuckyNumber(Page page)
    {
        var (transcript, prompt) = (TextPanel.Transcript("Your guesses"), new PromptBar(Field));
        var game = new GameController { myInputBox = prompt.Field, myDisplayLabel = transcript.Label };
        // The game is given no button, so this line is its only link to Submit. Enter needs no
        // handler of its own, as it clicks the same button.
        prompt.Submit.Clicked += game.OnSubmit;
        return page.Titled(Caption("Find the lucky number. It is a small one."), transcript, prompt).With(game);
    }

    public static Scene StartAndGuess(Page page) =>
        TwoButtons(page, (label, field) => new Gemini6 { messageText = label, myInputBox = field });

    public static Scene StartAndGuessAgain(Page page) =>
        TwoButtons(page, (label, field) => new Gemini_6 { messageText = label, myInputBox = field });

    /// <summary>
    /// Differs from its two siblings by presetting guess1, which happens in the initializer, before
    /// TwoButtons connects any button.
    /// </summary>
    public static Scene FourDigits(Page page) =>
        TwoButtons(page, (label, field) => new Geminibackup2 { messageText = label, myInputBox = field, guess1 = "4" });

    public static Scene OneEntry(Page page)
    {
        var (message, prompt) = (TextPanel.Message(), new PromptBar(Field));
        var game = new Gemini { messageText = message.Label, inputField = prompt.Field };
        // One handler takes both the digit count and the guesses, so the game itself has to know
        // which it is waiting for.
        prompt.Submit.Clicked += game.OnEntered;
        return page.Titled(message, Caption("First a digit count, then your guesses."), prompt).With(game);
    }

    /// <summary>
    /// The label and field are made here but the game type varies, so the caller passes a function
    /// that joins them. The start button is set afterwards, since it belongs to the bar.
    /// </summary>
    private static Scene TwoButtons(Page page, Func<Label, InputField, TwoButtonNumberGame> create)
    {
        var (message, prompt) = (TextPanel.Message(), new PromptBar(Field, submit: "Start"));
        var game = create(message.Label, prompt.Field);
        game.startButton = prompt.Submit;
        prompt.AddButton("Guess", ButtonStyle.Primary).Clicked += game.SubmitGuess;
        // Replaces the default, which would press Start on every Enter. The bar looks OnEnter up
        // at the time of the key press, so setting it after construction still takes effect.
        prompt.OnEnter = game.OnEntered;
        return page.Titled(message, Caption("Type a digit count and Start, then a number and Guess. Enter does whichever is next."), prompt).With(game);
    }
}
