namespace Tidewick.Game;

// STAND-IN: buys and punches; the first-purchase badge of the gem packs comes with the shop.
/// <summary>Buys one store item when its button is clicked. What the item gives is its handler's business.</summary>
public sealed class PurchaseItemButton : Component
{
    public required string id { get; init; }

    /// <summary>Punched at each click.</summary>
    public IReadOnlyList<Node> transformToTween { get; init; } = [];

    public string Id => id;

    public void OnClicked()
    {
        foreach (var part in transformToTween)
        {
            part.KillTweens(complete: true);
            part.PunchScale(new Vector3(0.05f, 0.1f, 0), 0.5f, vibrato: 10, elasticity: 1);
        }
        if (RES_Manager.Instance.IsMarketItem(id)) UIIAPLoading.Instance.Show();
        RES_Manager.Instance.OnItemBuy(id, (_, _) => UIIAPLoading.Instance.Hide());
    }

    protected override void OnDestroy()
    {
        foreach (var part in transformToTween) part.KillTweens();
    }
}
