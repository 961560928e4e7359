namespace Tidewick.Game;

/// <summary>The shop's button that buys one store item: a gem pack, or a good priced in gems. A gem pack's badge says its first purchase counts double.</summary>
public sealed class PurchaseItemButton : Component
{
    const float PunchSeconds = 0.5f;

    public required string id { get; init; }

    public string Id => id;

    public IReadOnlyList<Node> transformToTween { get; init; } = [];

    /// <summary>Shown until the pack's first purchase.</summary>
    public Node? firstCharge { get; init; }

    /// <summary>Shows the badge until the pack has been bought once, and then stops listening.</summary>
    public void Refest()
    {
        if (firstCharge is null) return;
        var charged = EEEncryptedV2PlayerPrefs.GetString(RES_Manager.FirstChargeKey + id, "false") == "true";
        firstCharge.SetActive(!charged);
        if (charged) VIPUserManager.Instance.firstChargeRefresh -= Refest;
    }

    public void OnClicked()
    {
        foreach (var part in transformToTween)
        {
            part.KillTweens(complete: true);
            part.PunchScale(new Vector3(0.05f, 0.1f, 0), PunchSeconds, vibrato: 10, elasticity: 1);
        }
        var ledger = RES_Manager.Instance;
        if (ledger.IsMarketItem(id)) UIIAPLoading.Instance.Show();
        // Granting is the ledger's for a pack, and the boost's own handler's for a good.
        ledger.OnItemBuy(id, (_, _) => UIIAPLoading.Instance.Hide());
    }

    protected override void OnFirstFrame()
    {
        if (firstCharge is null) return;
        Refest();
        VIPUserManager.Instance.firstChargeRefresh += Refest;
    }

    protected override void OnDestroy()
    {
        foreach (var part in transformToTween) part.KillTweens();
        if (Run.Find<VIPUserManager>() is { } vip) vip.firstChargeRefresh -= Refest;
    }
}
