namespace Tidewick.Game;

/// <summary>One row of the leaderboard: place, name and score, and a colour of its own for the player.</summary>
public sealed class UIHighscoreListItem : Component
{
    public const string UnnamedPlayer = "Set_player_name";

    public Color colorWhenUser { get; init; } = Palette.Sky;
    public Color colorOfRow { get; init; } = Palette.Cream;
    public required Label labelPlacement { get; init; }
    public required Label labelName { get; init; }
    public required Label labelScore { get; init; }
    public required Image imagePlacementBG { get; init; }
    public required Image imageRowBG { get; init; }

    public void UpdateRow(FTournamentBV2.User user)
    {
        labelPlacement.Text = $"{user.Placement + 1}";
        // A rival's name is a key of the text table; one that the table lacks shows as missing, and stops nothing.
        labelName.Text = user.IsLocalUser && user.Username != UnnamedPlayer ? user.Username : CCharConverTool.ToTraditional(user.Username);
        labelScore.Text = MoneyFormatter.SimpleToCashRepresentation(user.Score, 3, useFullPostfix: false, includeDollarSign: true);
        imageRowBG.Color = user.IsLocalUser ? colorWhenUser : colorOfRow;
    }
}
