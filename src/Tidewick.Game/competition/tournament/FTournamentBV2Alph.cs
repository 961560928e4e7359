namespace Tidewick.Game;

/// <summary>Spells a score in letters, by which the cloud service can tell an entry of the game's from one typed by hand.</summary>
public static class FTournamentBV2Alph
{
    const string Failed = "ALPH-SCORE-FAILED";
    const int Digits = 10;

    /// <summary>For each tag, the letters that stand for 0 to 9.</summary>
    public static IReadOnlyDictionary<string, string> literals => TournamentCloudData.Current.Scrambler;

    public static IReadOnlyList<string> literalKeys => [.. literals.Keys];

    /// <summary>One of the tags at random, then a letter of its table for each digit and "X" for anything else.</summary>
    public static string GetAlphScore(string? score)
    {
        if (score is null || literals.Count == 0) return Failed;
        var tag = Dice.Pick(literalKeys);
        var letters = literals[tag];
        return letters.Length < Digits ? Failed : tag + string.Concat(score.Select(digit => char.IsAsciiDigit(digit) ? letters[digit - '0'] : 'X'));
    }
}
