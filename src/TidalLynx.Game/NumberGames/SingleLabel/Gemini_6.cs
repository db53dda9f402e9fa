namespace TidalLynx.Game.NumberGames.SingleLabel;

/// <summary>A second generation of the two-button game that changed nothing in its play.</summary>
public sealed class Gemini_6 : TwoButtonNumberGame;
