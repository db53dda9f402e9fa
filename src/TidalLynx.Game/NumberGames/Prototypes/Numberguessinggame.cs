/*
 * Plays a number game through IGNumber, which reads the same field in two ways: as a digit count
 * while isGuessing is false, and as a guess until a hit clears the flag. Questions and verdicts go
 * to the console, what was read goes to the log. TakeDigitCount sets the number and the attempts
 * before it raises the flag, because TakeGuess relies on both.
 */
namespace TidalLynx.Game.NumberGames.Prototypes;

/// <summary>The first prototype: a dialogue on the process console, one step for each press.</summary>
public sealed class Numberguessinggame : Component
{
    private const string Win = "Your IG= {0} value is matched with R={1}, You find the hiden number with {2} attempts";

    public Button? myTriggerButton;
    public required InputField inputField;

    private bool isGuessing;
    private int hiddenNumber;
    private int attemptCount;

    public void IGNumber()
    {
        Log.Info(Prototype.Running);
        if (isGuessing)
        {
            TakeGuess();
        }
        else
        {
            TakeDigitCount();
        }
    }

    protected override void OnFirstFrame()
    {
        Log.Info("Number guessing game start logic is running");
        myTriggerButton.IfAlive()?.Clicked += IGNumber;
    }

    private void TakeDigitCount()
    {
        Console.WriteLine(Prototype.AskForCount);
        Console.WriteLine("You can only choose digits between 3 to 7");
        // Unreadable text comes back as 0, which fails the test below, so the next press asks for
        // a count again.
        var count = Prototype.Read(inputField, Log, Prototype.InvalidCount);
        if (!Digits.IsPlayableCount(count))
        {
            return;
        }

        var (lower, upper) = Prototype.Range(count);
        hiddenNumber = Random.Next(lower, upper);
        Console.WriteLine(Digits.MaskedHint(Prototype.Hint, hiddenNumber));
        // Starts at 1 because only misses add to it: a hit after two misses reports 3.
        attemptCount = 1;
        isGuessing = true;
    }

    private void TakeGuess()
    {
        Console.WriteLine("Enter the value of IG");
        var guess = Prototype.Read(inputField, Log, Prototype.InvalidGuess);
        if (guess != hiddenNumber)
        {
            Console.WriteLine(guess < hiddenNumber ? Prototype.TooLow : Prototype.TooHigh);
            attemptCount++;
            return;
        }

        Console.WriteLine(Win, guess, hiddenNumber, attemptCount);
        Console.WriteLine(Prototype.Thanks);
        isGuessing = false;
    }
}
