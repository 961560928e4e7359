namespace Tidewick.Workbench;

// The chests, gem chests and packages that reach the player, and the openings that show their cards.
public sealed partial class GameDriver
{
    /// <summary>Receives a chest as a grant would: by its place in the list, from "wood_kit" (0) to "gold_kit02" (3).</summary>
    public void ReceiveChest(int index)
    {
        Run.Enter();
        CChestBoxManager.Instance.GetChest(index);
        Frame();
    }

    /// <summary>A gem chest or a package as if fished out of the sea: its notice is made and opened.</summary>
    public void Catch(InnGameNotice notice)
    {
        Run.Enter();
        InnGameNoticeManager.Instance.CreateAndOpen(notice);
        Wait(0.6);
    }

    /// <summary>Sets one pickup of the first kind that matches afloat, where a drag can reach it, and returns it.</summary>
    public StuffingWaterBase Float(Func<BoxspawnSettings, bool> kind)
    {
        Run.Enter();
        var spawner = Run.Get<Things_Spawner>();
        var settings = spawner.spawnSettings.First(kind);
        var pickup = settings.GetTemplateToSpawn().Instantiate(new Vector3(-1.2f, 1, 0), spawner.Node);
        pickup.SetSpawnSettings(settings);
        Frame();
        return pickup;
    }

    /// <summary>Clicks through a chest's opening until it has left the screen, and says how many cards it showed.</summary>
    public int ClickThroughOpening()
    {
        var opening = WaitFor("Overlay/ItemBoxTweener").Require<ItemBoxTweener>();
        var shown = 0;
        for (var clicks = 0; opening.IsAlive && Sees("ItemBoxTweener/Opening"); clicks++)
        {
            if (clicks > 100) throw new DriveException("The opening does not end");
            WaitUntil(() => opening.IsOpened || !opening.IsAlive, "the chest to open", withinSeconds: 5);
            shown = opening.CardsShown;
            // The last card may have taken it away meanwhile.
            if (!opening.IsAlive || !Sees("ItemBoxTweener/Opening")) break;
            Tap("ItemBoxTweener/Opening");
            Wait(0.4);
        }
        return shown;
    }
}
