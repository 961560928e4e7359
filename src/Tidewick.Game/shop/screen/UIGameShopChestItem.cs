/*
 * Sells one item chest for gems and keeps its row in step with the player's balance. OnCreate
 * writes the price and hooks the button; OnFirstFrame subscribes to the ledger, whose reports grey
 * or light the row through OnResourceChanged. A click runs Purchase, which takes the gems before
 * it opens the chest.
 */
using System.Globalization;
using System.Numerics;

namespace Tidewick.Game;

/// <summary>A chest of item cards for gems. Greyed, and not to be clicked, while the gems do not cover it.</summary>
public sealed class UIGameShopChestItem : Component
{
    const float PunchSeconds = 0.5f;

    public required ItemChest itemChest { get; init; }
    public required Label costLabel { get; init; }
    public required IReadOnlyList<Graphic> images { get; init; }
    public required IReadOnlyList<Color> activeColors { get; init; }
    public required IReadOnlyList<Color> inactiveColors { get; init; }
    public required Button button { get; init; }

    public bool buyable { get; private set; } = true;
    public string constStr { get; private set; } = "";

    public void Purchase()
    {
        var cost = itemChest.CostToPurchase;
        var spend = new RES_ChangeData(itemChest.Id, itemChest.Name, cost, RES_Type.Gems, RES_ChangeType.Spend, RES_ChangeReason.PurchaseItemChest);
        // TakeGems has the last word, whatever the button shows: on false nothing is reported and
        // no chest opens.
        if (!RES_Manager.Instance.TakeGems(cost, spend)) return;
        if (SuccessEvent(itemChest.Name) is { } purchased) TargerSdkSupervisorDemo.ins.AdjustEvent(purchased);
        CChestBoxManager.Instance.OpenChest(itemChest, "shop");
        // Ends a punch still running from a purchase less than half a second ago before the next
        // one starts.
        Node.KillTweens();
        Node.PunchScale(0.3f, PunchSeconds, vibrato: 10, elasticity: 1);
    }

    protected override void OnCreate()
    {
        costLabel.Text = constStr = itemChest.CostToPurchase.ToString(CultureInfo.InvariantCulture);
        button.OnClick += Purchase;
    }

    protected override void OnFirstFrame()
    {
        if (Run.Find<RES_Manager>() is not { } ledger) return;
        ledger.OnResourceChanged += OnResourceChanged;
        // Reads the present balance once, as the subscription alone would leave the row unchanged
        // until the next report. A ledger not yet initialized is left to report later.
        if (ledger.IsInitialized) OnResourceChanged(RES_Type.Gems, 0, ledger.GetResourceAmount(RES_Type.Gems));
    }

    protected override void OnDestroy()
    {
        if (Run.Find<RES_Manager>() is { } ledger) ledger.OnResourceChanged -= OnResourceChanged;
        Node.KillTweens();
    }

    static string? SuccessEvent(string chest) => chest switch
    {
        "silver_kit" => "ItemBox_BuySuccess_50",
        "gold_kit01" => "ItemBox_BuySuccess_350",
        "gold_kit02" => "ItemBox_BuySuccess_1050",
        _ => null,
    };

    void OnResourceChanged(RES_Type type, BigInteger change, BigInteger total)
    {
        if (type != RES_Type.Gems) return;
        // An exact balance is enough: at a cost of 50, a total of 50 lights the row and 49 greys
        // it.
        var affordable = total >= itemChest.CostToPurchase;
        // Colours change only when the answer flips. As buyable starts true, a first affordable
        // report leaves the images as they were built.
        if (affordable != buyable)
        {
            buyable = affordable;
            var colours = affordable ? activeColors : inactiveColors;
            // Colours pair with images by index, so both colour lists need at least as many
            // entries as images.
            for (var i = 0; i < images.Count; i++) images[i].Color = colours[i];
        }
        button.Interactable = affordable;
    }
}
