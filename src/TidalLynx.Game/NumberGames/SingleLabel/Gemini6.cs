namespace TidalLynx.Game.NumberGames.SingleLabel;

/// <summary>The two-button game, opening with its prompt for a digit count.</summary>
public sealed class Gemini6 : TwoButtonNumberGame;
