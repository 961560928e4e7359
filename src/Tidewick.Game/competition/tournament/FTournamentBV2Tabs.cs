/*
 * Shows one of two content nodes and marks its tab as the active one. Clicks, wired in OnCreate,
 * and outside callers all go through SetContent, so the flag, both tabs' colours and the visible
 * content change together.
 */
namespace Tidewick.Game;

/// <summary>Switches the dialog between the rules and prizes and the leaderboard.</summary>
public sealed class FTournamentBV2Tabs : Component
{
    public static readonly Color activeBGColor = new(1, 0.94f, 0.827f), activeBodyColor = new(0.145f, 0.706f, 0.694f), activeLabelColor = new(0.81f, 0.49f, 0.26f);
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
    /// Starts true, but nothing is painted or hidden until the first SetContent call, which the
    /// dialog makes from UpdateUI.
    /// </summary>
    public bool IsInfo { get; private set; } = true;

    /// <summary>
    /// Safe to repeat with the same value, as it sets every state outright. With false, the score
    /// tab gets the active colours, the leaderboard shows, and the info tab becomes the first
    /// sibling.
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
