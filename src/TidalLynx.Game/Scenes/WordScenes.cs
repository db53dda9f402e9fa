/*
 * Builds the word and trivia scenes, each from a view for the dialogue, a PromptBar and one game
 * component that is given their parts. All but Trivia also put a word label in a card at the top,
 * and the game writes the masked word into that same object. Games that receive submitButton are
 * left to deal with its clicks, while WordQuiz connects them here. Games with a row log get
 * LongLog as their history limit.
 */
using TidalLynx.Game.WordGames.WithLabels;
using TidalLynx.Game.WordGames.WithLog;
using static TidalLynx.Game.Scenes.Layout;

namespace TidalLynx.Game.Scenes;

internal static class WordScenes
{
    private const string Field = "Your letter";

    /// <summary>The clue is a row of the log, and must outlast the longest game.</summary>
    private const int LongLog = 1000;

    public static Scene WordGame(Page page)
    {
        var (word, log, prompt) = (WordLabel(), new LogPanel(), new PromptBar(Field));
        return page.Titled(Card(word), log, prompt).With(new GuessGame3
        {
            displayWordText = word,
            inputField = prompt.Field,
            submitButton = prompt.Submit,
            restartButton = prompt.AddButton("Restart"),
            scrollRect = log.View,
            contentContainer = log.Rows,
            textPrefab = log.RowTemplate,
            maxHistoryLines = LongLog,
        });
    }

    public static Scene Trivia(Page page)
    {
        var (log, prompt) = (new LogPanel(), new PromptBar(Field));

        // This game has no word label; its mask follows the thinking picture.
        log.RowTemplate.CellsAfter = ChatTexts.Trivia.Thinking;
        // The file is read while the scene is being declared, so opening the scene again reads it
        // again. Asset can return null by its type, and the result is passed on unchecked to the
        // game.
        return page.Titled(log, prompt).With(new GuessGame3_excel
        {
            GKCSV = page.Asset("trivia.csv"),
            inputField = prompt.Field,
            submitButton = prompt.Submit,
            restartButton = prompt.AddButton("Restart"),
            scrollRect = log.View,
            contentContainer = log.Rows,
            textPrefab = log.RowTemplate,
            maxHistoryLines = LongLog,
        });
    }

    public static Scene Classic(Page page)
    {
        var (word, log, prompt) = (WordLabel(), new LogPanel(), new PromptBar(Field));
        // Unlike WordGame, this game takes no restart button, so the bar keeps Submit alone.
        return page.Titled(Card(word), log, prompt).With(new GuessGame
        {
            displayWordText = word,
            inputField = prompt.Field,
            submitButton = prompt.Submit,
            scrollRect = log.View,
            contentContainer = log.Rows,
            textPrefab = log.RowTemplate,
            maxHistoryLines = LongLog,
        });
    }

    public static Scene WordConsole(Page page)
    {
        var (word, message, prompt) = (WordLabel(), TextPanel.Message(), new PromptBar(Field));
        // GuessGame4 adds its own handler to submitButton on its first frame, so none may be added
        // here. With two, the winning letter would end the game in the first call, and the second
        // would find an empty field and start a new round at once, wiping the win message.
        return page.Titled(Card(word), message, prompt).With(new GuessGame4
        {
            displayWordText = word,
            consoleText = message.Label,
            inputField = prompt.Field,
            submitButton = prompt.Submit,
        });
    }

    public static Scene SixWords(Page page)
    {
        // The attempts caption starts empty and shares the word's card; the game fills it through
        // attemptsText.
        var (word, attempts, message, prompt) = (WordLabel(), Caption(""), TextPanel.Message(), new PromptBar(Field));
        return page.Titled(Card(word, attempts), message, prompt).With(new WordGuessGame2
        {
            displayWordText = word,
            attemptsText = attempts,
            messageText = message.Label,
            inputField = prompt.Field,
            submitButton = prompt.Submit,
        });
    }

    public static Scene WordQuiz(Page page)
    {
        var (word, message, prompt) = (WordLabel(), TextPanel.Message(), new PromptBar(Field));
        var game = new WordGuessGame { displayWordText = word, messageText = message.Label, inputField = prompt.Field };
        // WordGuessGame is handed no button, so without this line neither Submit nor Enter would
        // reach it.
        prompt.Submit.Clicked += game.OnSubmitClicked;
        return page.Titled(Card(word), message, prompt).With(game);
    }

    /// <summary>
    /// Returns a new label per call, since a scene and its game share one. The placeholder is for
    /// games that leave the label empty at first; GuessGame4 writes its mask on the first frame,
    /// before any guess.
    /// </summary>
    private static Label WordLabel() => new() { CellsAfter = "", Centred = true, Placeholder = "The word shows here after your first guess." };
}
