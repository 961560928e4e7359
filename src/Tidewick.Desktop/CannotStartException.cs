namespace Tidewick.Desktop;

/// <summary>A reason why the game cannot run here, in one sentence for the player.</summary>
public sealed class CannotStartException(string sentence) : Exception(sentence);
