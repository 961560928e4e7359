namespace Tidewick.Game;

/// <summary>The label of a cloud account's button. No scene places it.</summary>
public sealed class UIFishGPGamesButton : Component
{
    public required Label btnText { get; init; }

    /// <summary>A failure makes no difference to the label.</summary>
    public void UpdateUI(bool isLoggedIn, bool hasInitialized, bool didFail) =>
        btnText.Showing(!hasInitialized ? "InternetState_3" : isLoggedIn ? "InternetState_1" : "InternetState_2");
}
