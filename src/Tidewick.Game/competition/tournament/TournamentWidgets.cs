/*
 * Four display components for the tournament hold references to interface nodes and push state
 * into them. The button and the leaderboard row change when a caller invokes them, the tabs also
 * answer their own clicks, and the timer pulls its state from FTournamentBV2Manager on each late
 * frame. They share no state with one another, and scores and places reach the row ready-made in a
 * FTournamentBV2.User.
 */
namespace Tidewick.Game;

/// <summary>The action button's look: usable or not, and its body tinted to match.</summary>
public sealed class FTournamentBV2ButtonBehaviour : Component
{
    public required Image buttonBody { get; init; }
    public required Button button { get; init; }
    public Color interactableColor { get; init; } = Color.White;
    public Color noninteractableColor { get; init; } = Color.Black;

    /// <summary>
    /// Flag and tint change in one call so that they agree; setting button.Interactable directly
    /// would leave the body in its former colour.
    /// </summary>
    public void SetButtonInteractability(bool isInteractable)
    {
        button.Interactable = isInteractable;
        buttonBody.Color = isInteractable ? interactableColor : noninteractableColor;
    }
}

/// <summary>Switches the dialog between the rules and prizes and the leaderboard.</summary>
public sealed class FTournamentBV2Tabs : Component
{
    public static readonly Color activeBGColor = new(1, 0.94f, 0.827f), activeBodyColor = new(0.145f, 0.706f, 0.694f), activeLabelColor = new(0.81f, 0.49f, 0.26f);
    /// <summary>
    /// The label colour equals the active one, so a resting tab is told apart by its background and
    /// body alone.
    /// </summary>
    public static readonly Color inactiveBGColor = new(0.85f, 0.76f, 0.47f, 0.7f), inactiveBodyColor = new(0, 0.604f, 0.576f), inactiveLabelColor = new(0.81f, 0.49f, 0.26f);

    public required Node infoContentHolder { get; init; }
    public required Node highscoreContent { get; init; }
    public required Button infoTab { get; init; }
    public required Button scoreTab { get; init; }
    public required Image infoTabBg { get; init; }
    public required Image infoBody { get; init; }
    public required Label infoLabel { get; init; }
    public required Image scoreTabBg { get; init; }
    public required Image scoreBody { get; init; }
    public required Label scoreLabel { get; init; }

    /// <summary>
    /// Changed only by SetContent. The initial true paints and activates nothing by itself.
    /// </summary>
    public bool IsInfo { get; private set; } = true;

    /// <summary>
    /// Sets both tabs and both contents outright instead of toggling, so a repeated call for the
    /// tab already shown gives the same result.
    /// </summary>
    public void SetContent(bool isInfo)
    {
        IsInfo = isInfo;
        Paint(infoTabBg, infoBody, infoLabel, isInfo);
        Paint(scoreTabBg, scoreBody, scoreLabel, !isInfo);
        infoContentHolder.SetActive(isInfo);
        highscoreContent.SetActive(!isInfo);
        (isInfo ? scoreTab : infoTab).Node.SetAsFirstSibling();
    }

    protected override void OnCreate()
    {
        infoTab.OnClick += () => SetContent(true);
        scoreTab.OnClick += () => SetContent(false);
    }

    static void Paint(Image background, Image body, Label label, bool active)
    {
        background.Color = active ? activeBGColor : inactiveBGColor;
        body.Color = active ? activeBodyColor : inactiveBodyColor;
        label.Color = active ? activeLabelColor : inactiveLabelColor;
    }
}

/// <summary>The time left of a race, over the sea while it runs.</summary>
public sealed class FTournamentBV2Timer : Component
{
    public required Node timerHolder { get; init; }
    public required Label timerLabel { get; init; }

    protected override void OnLateFrame()
    {
        var race = FTournamentBV2Manager.Instance;
        timerHolder.SetActive(race.IsInsideTournament);
        // A negative TimeLeft reads as 0. Outside a race the label keeps its last text under the
        // hidden holder.
        if (race.IsInsideTournament) timerLabel.Text = QMWHelper.FromSecondsToHoursMinutesSecondsFormat(Math.Max(0, race.TimeLeft));
    }
}

/// <summary>One row of the leaderboard: place, name and score, and a colour of its own for the player.</summary>
public sealed class UIHighscoreListItem : Component
{
    /// <summary>
    /// Doubles as a text-table key: UpdateRow compares the player's name with it, and a match is
    /// looked up in the table like a rival's name instead of being shown as typed.
    /// </summary>
    public const string UnnamedPlayer = "Set_player_name";

    public Color colorWhenUser { get; init; } = Palette.Sky;
    public Color colorOfRow { get; init; } = Palette.Cream;
    public required Label labelPlacement { get; init; }
    public required Label labelName { get; init; }
    public required Label labelScore { get; init; }
    public required Image imagePlacementBG { get; init; }
    public required Image imageRowBG { get; init; }

    /// <summary>
    /// Placement counts from 0, so the leader's 0 is shown as 1.
    /// </summary>
    public void UpdateRow(FTournamentBV2.User user)
    {
        labelPlacement.Text = $"{user.Placement + 1}";
        // A rival's name is a key of the text table; one that the table lacks shows as missing, and stops nothing.
        labelName.Text = user.IsLocalUser && user.Username != UnnamedPlayer ? user.Username : CCharConverTool.ToTraditional(user.Username);
        labelScore.Text = MoneyFormatter.SimpleToCashRepresentation(user.Score, 3, useFullPostfix: false, includeDollarSign: true);
        imageRowBG.Color = user.IsLocalUser ? colorWhenUser : colorOfRow;
    }
}
