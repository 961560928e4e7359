namespace Tidewick.Game;

// STAND-IN: only the shop's free gem, once a local day; food time itself, with its notice and dialog, comes with its feature.
/// <summary>Keeps the times of food time and of the shop's free gem.</summary>
public sealed class FoodTimeManager : Component
{
    const float TickSeconds = 1;

    float sinceTick;

    public static FoodTimeManager ins => Run.Get<FoodTimeManager>();

    public required GameShop_FreeGem shopFreeGem { get; init; }

    /// <summary>The shop's free gem can be claimed.</summary>
    public bool freeGemGet { get; private set; }

    /// <summary>The claim: locked until the next local midnight.</summary>
    public void GetFreeGem()
    {
        freeGemGet = false;
        shopFreeGem.TimeToGet(false);
        Refresh();
    }

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame() => Refresh();

    protected override void OnFrame()
    {
        if ((sinceTick += Time.UnscaledDelta) < TickSeconds) return;
        sinceTick = 0;
        Refresh();
    }

    void Refresh()
    {
        var now = TimeHelpr.GetCurrentTime();
        var claimed = EEEncryptedV2PlayerPrefs.GetString(GameShop_FreeGem.KEY_ForGetFreeGemTime) == now.ToString("d", Run.Current.Host.Culture);
        if (!claimed && !freeGemGet)
        {
            freeGemGet = true;
            shopFreeGem.TimeToGet(true);
            if (Run.Find<UIGameShopMenuBadge>() is { } badge) badge.SomethingNewHasHappened = true;
        }
        else if (claimed && freeGemGet) freeGemGet = false;
        if (!freeGemGet)
        {
            shopFreeGem.TimeToGet(false);
            shopFreeGem.ShowNextGetTIem(new DateTime(now.Date.AddDays(1).Subtract(now).Ticks));
        }
    }
}
