/*
 * Tests the ledger of consumables, with its caps, its announcements and its saved balances, on a
 * bare engine host without the whole game. The constructor calls Start, which places a fresh
 * ledger and records its events in heard; calling Start again stands for a restart.
 */
namespace Tidewick.Tests;

public class ConsumableTests : EngineTest
{
    readonly CCConfigsItem tickets = new() { id = "tickets", thisMaxAmount = 5 };
    readonly List<string> heard = [];
    /// <summary>
    /// Kept outside Start and handed to each host, so a second Start finds what the first one
    /// saved.
    /// </summary>
    readonly MemoryFiles files = new();

    public ConsumableTests() => Start();

    static CConsumableResManager Ledger => CConsumableResManager.Instance;

    [Fact]
    public void A_grant_stops_at_the_cap_unless_told_otherwise_and_is_announced_even_when_it_adds_nothing()
    {
        Ledger.Grant(tickets, 4, RES_ChangeReason.ForTesting);
        Ledger.Grant(tickets, 3, RES_ChangeReason.ForTesting);
        // The second grant was cut from 3 to 1 by the cap of 5, so nothing fits here, yet "granted
        // 0" is still heard.
        Ledger.Grant("tickets", 1, RES_ChangeReason.ForTesting);
        Assert.Equal(5, Ledger.GetAmount(tickets));

        Ledger.Grant(tickets, 3, RES_ChangeReason.ForTesting, overrideMaxLimit: true);
        // An id that was not added changes no balance and is not announced.
        Ledger.Grant("nobody", 3, RES_ChangeReason.ForTesting);

        Assert.Equal(8, Ledger.GetAmount(tickets));
        Assert.Equal(["granted 4", "granted 1", "granted 0", "granted 3"], heard);
    }

    [Fact]
    public void Using_needs_a_balance_and_all_of_it_can_be_used_at_once()
    {
        Assert.False(Ledger.Consume(tickets, 1, RES_ChangeReason.ForTesting));
        // On an empty balance this returns 0 and announces nothing, which is why heard begins with
        // the later grant.
        Assert.Equal(0, Ledger.ConsumeAll(tickets, RES_ChangeReason.ForTesting));

        Ledger.Grant(tickets, 4, RES_ChangeReason.ForTesting);
        Assert.True(Ledger.Consume(tickets, 1, RES_ChangeReason.ForTesting));
        Assert.Equal(3, Ledger.ConsumeAll(tickets, RES_ChangeReason.ForTesting));

        Assert.False(Ledger.Has(tickets));
        Assert.Equal(["granted 4", "used 1", "used 3"], heard);
    }

    [Fact]
    public void Balances_come_back_after_a_restart_with_those_of_kinds_no_longer_known()
    {
        var retired = new CCConfigsItem { id = "retired", thisMaxAmount = 9 };
        Ledger.Grant(tickets, 2, RES_ChangeReason.ForTesting);
        Ledger.Grant(retired, 7, RES_ChangeReason.ForTesting);
        // The ledger has to hand its balances to the preferences before those are written to the
        // files.
        Ledger.Save();
        EEEncryptedV2PlayerPrefs.Save();

        Start();

        Assert.Equal((2, 7), (Ledger.GetAmount(tickets), Ledger.GetAmount(retired)));
    }

    void Start()
    {
        Begin(host => host with { Files = files });
        Place(new CConsumableResManager().On("Consumables"));
        // Only tickets is made known, so the balance of "retired" must survive without its kind
        // being added.
        Ledger.AddConsumable(tickets);
        Ledger.OnConsumableGranted += (_, amount) => heard.Add($"granted {amount}");
        Ledger.OnConsumableConsumed += (_, amount) => heard.Add($"used {amount}");
    }
}
