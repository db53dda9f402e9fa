/*
 * Text that is submitted is parsed, echoed and compared with the constant, and each answer is
 * appended to the one label. OnFirstFrame assigns that label instead, so whatever it held before
 * is replaced.
 */
namespace TidalLynx.Game.NumberGames.Diagnostics;

/// <summary>Judges guesses against a fixed number, in a transcript that only grows. A win ends nothing.</summary>
public sealed class GameController : Component
{
    private const int Target = 7;

    public required InputField myInputBox;
    public required Label myDisplayLabel;

    public void OnSubmit()
    {
        if (myInputBox.Text.Length == 0)
        {
            return;
        }

        // A lone blank passes the length test but fails here and gets the complaint, while " 9 "
        // is read and echoed as 9.
        if (int.TryParse(myInputBox.Text, Digits.Plain, out var guess))
        {
            myDisplayLabel.Text += "\nYou guessed: " + guess.ToString(Digits.Plain);
            CheckMath(guess);
        }
        else
        {
            myDisplayLabel.Text += "\nPlease enter a valid number!";
        }

        myInputBox.ClearAndFocus();
    }

    protected override void OnFirstFrame() => myDisplayLabel.Text = "Game Started! Enter your first guess:";

    private void CheckMath(int guess) => myDisplayLabel.Text += guess switch
    {
        Target => "\nCorrect! You win!",
        > Target => "\nToo high!",
        _ => "\nToo low!",
    };
}
