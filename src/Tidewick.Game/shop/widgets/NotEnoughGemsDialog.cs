using System.Globalization;

namespace Tidewick.Game;

/// <summary>Tells a player how many gems they are short of, and offers gem packs. A pack bought from anywhere closes it.</summary>
public sealed class NotEnoughGemsDialog : UpgradedDlgTween
{
    bool listening;

    public required Label gemsLeft { get; init; }

    /// <summary>The line that says how many gems are missing, the count with it.</summary>
    public required Node missingLine { get; init; }

    public void OpenWithMissingGems(int missingGems)
    {
        Open();
        gemsLeft.Text = missingGems.ToString(CultureInfo.InvariantCulture);
        missingLine.SetActive(true);
    }

    /// <summary>Nobody counted what is missing, so the line is left out, and the count in it stays as it was.</summary>
    public void OpenWithMissingGems()
    {
        Open();
        missingLine.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (listening) RES_Manager.Instance.OnPurchaseResponse -= OnPurchase;
        RES_Manager.Instance.OnPurchaseResponse += OnPurchase;
        listening = true;
    }

    protected override void OnDisable()
    {
        if (!listening) return;
        RES_Manager.Instance.OnPurchaseResponse -= OnPurchase;
        listening = false;
    }

    void OnPurchase(PurchaseResult result, string itemId, RES_ChangeReason reason)
    {
        if (result == PurchaseResult.ItemPurchased && reason == RES_ChangeReason.PurchaseGemPack) Close(destroyOnFinish: false);
    }
}
