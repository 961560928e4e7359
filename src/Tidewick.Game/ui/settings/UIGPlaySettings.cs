namespace Tidewick.Game;

/// <summary>Asks what is to become of the progress when a cloud account is disconnected or differs. No scene places it.</summary>
public sealed class UIGPlaySettings : UpgradedDlgTween
{
    Action<GooglePlayGamesChoice>? onChoiceMade;
    GooglePlayGamesChoice choice = GooglePlayGamesChoice.None;

    /// <summary>The parts of the first of its two layouts.</summary>
    public required IReadOnlyList<Node> confirmation { get; init; }

    public required IReadOnlyList<Node> decision { get; init; }

    /// <summary>A close without an answer reports <see cref="GooglePlayGamesChoice.None"/>.</summary>
    public void Open(Action<GooglePlayGamesChoice>? onChoiceMade)
    {
        Open();
        (choice, this.onChoiceMade) = (GooglePlayGamesChoice.None, onChoiceMade);
    }

    public void SetUi(bool isConfirmation)
    {
        foreach (var part in confirmation) part.SetActive(isConfirmation);
        foreach (var part in decision) part.SetActive(!isConfirmation);
    }

    public void ConfirmDisconnection() => Choose(GooglePlayGamesChoice.ConfirmDisconnect);

    public void LeaveAndLoadPreviousProgress() => Choose(GooglePlayGamesChoice.LeaveAndLoadPreviousProgress);

    public void StayAndSaveCurrentProgress() => Choose(GooglePlayGamesChoice.StayAndSaveCurrentProgress);

    public override void Close(bool destroyOnFinish)
    {
        base.Close(destroyOnFinish);
        onChoiceMade?.Invoke(choice);
    }

    void Choose(GooglePlayGamesChoice answer)
    {
        choice = answer;
        Close(destroyOnFinish: false);
    }
}
