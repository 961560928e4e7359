/*
 * Matches the number of nets to the value of the moveable nets attribute, each time that value is
 * announced. Missing nets are made from the template, and surplus ones destroyed. When the user
 * leaves, the positions are stored as JSON.
 */
using System.Text.Json;

namespace Tidewick.Game;

/// <summary>Keeps as many nets afloat as the skills give.</summary>
public sealed class NetHandler : Component
{
    public const string KEY_CATCHER_POSITIONS = "KEY_CATCHER_POSITIONS";

    readonly List<MoveableNetCatcher> catchers = [];

    public required ITemplate<MoveableNetCatcher> NetTemplate { get; init; }

    protected override void OnCreate()
    {
        SkillManager.Instance.OnSkillAttributeValueChanged += OnAttributeChanged;
        OfflineTime_Manager.Instance.OnUserLeaveCallback += (_, _) => StorePositions();
    }

    void OnAttributeChanged(ISkillAttribute attribute, float value)
    {
        if (attribute is not Skills.MoveableNets) return;
        // The fraction is cut off: 2.9 gives 2 nets, and -1 gives none.
        var wanted = Math.Max(0, (int)value);
        while (catchers.Count < wanted) catchers.Add(NetTemplate.Instantiate(new(Dice.Range(0, 0.5f), Dice.Range(0, 0.5f), 0), Node));
        // The newest go: with 5 nets and 3 wanted, those at 3 and 4.
        foreach (var net in catchers[wanted..]) net.Node.Destroy();
        catchers.RemoveRange(wanted, catchers.Count - wanted);
    }

    // Only written: a net always starts beside the boat.
    void StorePositions()
    {
        // Without nets, the value stored earlier stays.
        if (catchers.Count == 0) return;
        var positions = catchers.Select(net => new { x = net.Node.Position.X, y = net.Node.Position.Y });
        EEEncryptedV2PlayerPrefs.SetString(KEY_CATCHER_POSITIONS, JsonSerializer.Serialize(positions), true);
    }
}
