namespace Tidewick.Game;

/// <summary>The weighted draw of the treasure hunt and the lottery.</summary>
public static class PreciousTool
{
    /// <summary>Draws so many ids. With <paramref name="needRemove"/> none comes twice, and there may be fewer than asked for.</summary>
    public static int[] RandomToGet(int[] ids, int[] weights, int num, bool needRemove)
    {
        var entries = ids.Zip(weights, (id, weight) => (Id: id, Weight: weight)).ToList();
        var picked = new List<int>();
        for (var draw = 0; draw < num; draw++)
        {
            var roll = Dice.Range(0, Math.Max(0, entries.Sum(entry => entry.Weight)));
            var runningSum = 0;
            var index = entries.FindIndex(entry => (runningSum += entry.Weight) > roll);
            if (index < 0) continue;
            picked.Add(entries[index].Id);
            if (needRemove) entries.RemoveAt(index);
        }
        return [.. picked];
    }
}
