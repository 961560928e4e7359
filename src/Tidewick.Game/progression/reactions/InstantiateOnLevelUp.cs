using System.Globalization;

namespace Tidewick.Game;

/// <summary>Swaps the boat: the first template replaces all the caller's children, and any others are added beside it.</summary>
/// <param name="transforms">The first one's name holds the boat's number, from 0, as its only digits.</param>
public sealed class InstantiateOnLevelUp(params IReadOnlyList<ITemplate<INodePart>> transforms) : ILevelUpListener
{
    /// <summary>How many boats have had their first appearance reported.</summary>
    const string ReportedBoatsKey = "SHIPINDEX";

    public void OnLevelUp(Node caller, Skill skill)
    {
        // A model whose name holds no plain number is no boat: it is left out, and the boat that is there stays.
        var number = string.Concat(transforms[0].Prototype.Node.Name.Where(letter => char.IsAsciiDigit(letter) || letter == '.'));
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var boatNumber)) return;
        ReportIfNew(boatNumber);

        var boat = transforms[0].Instantiate(caller).Node;
        boat.SetActive(true);
        foreach (var old in caller.Children.Where(child => child != boat)) old.Destroy();
        foreach (var extra in transforms.Skip(1)) extra.Instantiate(caller);
    }

    static void ReportIfNew(int boat)
    {
        if (boat != EEEncryptedV2PlayerPrefs.GetInt(ReportedBoatsKey, 0)) return;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Ship_firstUnlock", ["ship", $"{boat}"]);
        EEEncryptedV2PlayerPrefs.SetInt(ReportedBoatsKey, boat + 1, true);
    }
}
