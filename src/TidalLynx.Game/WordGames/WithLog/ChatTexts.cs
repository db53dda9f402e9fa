/*
 * Holds the rich-text fragments from which the chat word games build their log rows. Heads, clue,
 * rule and prompt are joined by plain concatenation, while texts with numbered placeholders are
 * templates for string.Format. The numbers in Hit, Miss and Win have to match the argument order
 * in ChatWordGame. A literal brace in a template, or in a text joined to it before formatting,
 * would have to be doubled.
 */
namespace TidalLynx.Game.WordGames.WithLog;

/// <summary>The pieces of the rows. Every blank counts, and the typos and open spans are part of the texts.</summary>
internal static class ChatTexts
{
    public const string Options =
        "<color=#FFFDD0> Select 'A' for get a Tips to find the Hidden_Word </color>\n"
        + "<color=#FFFFFF> Or Select 'B' for start the game without clue </color>";

    /// <summary>
    /// Answers an entry that is not exactly one character. ChatWordGame.Take tests this before it
    /// looks at the state, so such an entry costs no attempt and, apart from the Ok that GuessGame
    /// takes first, does not restart a finished game.
    /// </summary>
    public const string InvalidInput = "<color=#FF0000> Please select the valid option or letter. </color>";
    public const string InvalidOption = "<color=#FF0000> Please select the valid option 'A' or 'B' </color>";
    /// <summary>
    /// Closes the colour span that either ClueHead leaves open around the clue.
    /// </summary>
    public const string ClueTail = " </color> \n\n";
    public const string LetterPrompt = "<color=#28A745> Enter the letter for guess the word </color> ";

    /// <summary>The first wording.</summary>
    public static class Classic
    {
        public const string Title = "<color=Green> Guess the Word - Letter by Letter </color>\n";
        public const string ClueHead = "<color=#C0C0C0> Tips for find the Hidden_Word\n </color> <color=#28A745> ";
        public const string NoClueHead = "<color=#28A745> You enter the valid option! </color> \n\n";
        /// <summary>
        /// The Nile has 3 + 1 + 4 = 8 places, hence eight asterisks: these games draw with
        /// MaskRule.Full.
        /// </summary>
        public const string Rule = "<color=#000000> Please note that space also consider as * for example The Nile - ******** </color> \n";
        /// <summary>
        /// If the second guess in "mars" is a, {0} is 2, {1} is *a** and {2} is a.
        /// </summary>
        public const string Hit = "<color=#FFFDD0>[Attempt {0}] Good job! Hidden_Word </color> <color=#28A745> {1} </color> <color=#FFFDD0> contains the Letter </color> <color=#28A745> {2} </color> <color=#FFFDD0> you inputed </color> \n";
        /// <summary>
        /// Here {1} is the letter and {2} the mask, the reverse of Hit: a first guess of x in
        /// "mars" gives 1, x and ****.
        /// </summary>
        public const string Miss = "<color=#FF0000>[Attempt {0}] Leter </color> {1} <color=#FF0000> which you input not available in Hidden_Word </color> {2}\n";
        public const string NextGuess = "<color=#C0C0C0> Enter the letter for guess the word </color>";
        /// <summary>
        /// GuessGame.Take accepts Ok in upper or lower case once the game is over; a single
        /// character restarts as well.
        /// </summary>
        public const string Win = "\n <color=#FFFDD0> You won in {0} attempts! For restart the game please enter Ok and Press the Submit </color> )";
    }

    /// <summary>The wording of the games that have a restart button.</summary>
    public static class Revised
    {
        public const string Title = "<color=#28A745> Guess the Word - Letter by Letter </color>\n";
        public const string ClueHead = "<color=#000000> Tips for find the Hidden_Word\n </color> <color=#FFFFFF> ";
        public const string NoClueHead = "<color=#FF0000> You enter the valid option! </color> \n\n";
        public const string Rule = "<color=#28A745> <b> Rule no:1 </b> </color> <color=#000000> Please note that space also consider as * (Value) for example The Nile - <color=#FFFDD0> ***</color><color=#000000><b>*</b></color><color=#FFFDD0>**** </color> \n <color=#28A745> <b> Rule no:2 </b> </color> <color=#000000> Guess the Word letter by letter (single letter) </color> \n";
        public const string Hit = " <color=#000000>[Attempt {0}]</color> <color=#28A745> Good job! Hidden_Word </color> <color=#FF0000> <b> {1} </b> </color> <color=#FFFDD0> contains the Letter </color> <color=#FFFDD0> <b> {2} </b> </color> <color=#0000FF> you inputed </color> \n";
        public const string Miss = "<color=#000000>[Attempt {0}] </color> <color=#28A745> Letter </color><color=#FF0000> {1} </color><color=#000000> which you input is not available in the Hidden_Word </color> <color=#FF0000> <b> {2} </b> </color> \n";
        public const string NextGuess = "<color=#28A745> Enter the letter for guess the word </color>";
        /// <summary>
        /// The button clears the log before the new game, whereas a single character entered after
        /// a win starts one without clearing it.
        /// </summary>
        public const string Win = "\n <color=#28A745> You won in </color> <color=#000000> {0} </color> <color=#28A745> attempts!</color> <color=#FFFDD0> For restart the game please click the restart button </color> )";
    }

    /// <summary>What the trivia game adds to the revised wording, or says in its place.</summary>
    public static class Trivia
    {
        public const string Welcome = "Welcome into the game... \n    \n          <sprite=\"White_heart\" index=0>     \n    \n ";
        public const string Title = "<color=#28A745><b> Guess the Word - Letter by Letter </b></color>\n";
        /// <summary>
        /// Goes in front of both InvalidOption and the Miss template, and in the second case passes
        /// through string.Format with it.
        /// </summary>
        public const string Refusal = "\n    \n          <sprite=\"Not_correct\" index=0>     \n    \n ";
        public const string Rule = "<color=#28A745> <b> Rule no:1 </b> </color> <color=#000000> Please note that space also consider as * (Value) for example The Nile - <color=#FFFDD0> ***</color><color=#000000><b>*</b></color><color=#FFFDD0>**** </color> \n <color=#28A745> <b> Rule no:2 </b> </color> <color=#000000> You have to Guess the Word, letter by letter (single letter) in all the each attempts </color> \n";
        public const string GoodLuck = "\n All the best! \n    \n          <sprite=\"Correct\" index=0>       \n    \n ";
        public const string FirstLetterPrompt = "<color=#28A745> Enter the 1st letter for guess the word </color> ";
        /// <summary>
        /// The mask that follows in the same row already shows the guess, since Puzzle.Guess runs
        /// before ShowGuess.
        /// </summary>
        public const string Thinking = "Let me think...\n    \n          <sprite=\"Thinking\" index=0>  \n   \n   \n";
        public const string HitPicture = "\n    \n          <sprite=\"cool\" index=0>     \n    \n ";
        public const string Champion = "\n    \n          <sprite=\"Champion\" index=0>     \n    \n ";
        public const string Congratulations = "Congulations! and play again... \n    \n          <sprite=\"White_heart\" index=0>     \n    \n ";
        /// <summary>
        /// Reaches the message log only when the scene stores no words; otherwise the game plays
        /// those, and this goes to the error log alone.
        /// </summary>
        public const string NoFile = "No CSV file attached! Please drag it into the Inspector.";
        /// <summary>
        /// {0} is the length of the whole list after loading, stored words included: 2 stored and 3
        /// read give 5.
        /// </summary>
        public const string Loaded = "Successfully loaded {0} questions from the spreadsheet!";
    }
}
