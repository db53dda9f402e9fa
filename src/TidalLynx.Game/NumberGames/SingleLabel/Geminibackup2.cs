namespace TidalLynx.Game.NumberGames.SingleLabel;

/// <summary>The two-button game, opening at once with the digit count that its scene stores in <c>guess1</c>.</summary>
public sealed class Geminibackup2 : TwoButtonNumberGame
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SubmitDigits();
        SubmitGuess();
    }
}
