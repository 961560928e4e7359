using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>
/// A reward written in data, such as a goal's or a daily gift's. Each kind pays itself through the manager that owns
/// what it gives. In data: <c>{ "kind": "gems", "gemAmount": 20 }</c>.
/// </summary>
[JsonDerivedType(typeof(GrantedComposite), "composite")]
[JsonDerivedType(typeof(GrantedConsum), "consumable")]
[JsonDerivedType(typeof(GrantedCrew), "crew")]
[JsonDerivedType(typeof(GrantedCrownExp), "crownExp")]
[JsonDerivedType(typeof(GrantedFish), "fish")]
[JsonDerivedType(typeof(GrantedFreeSpin), "freeSpin")]
[JsonDerivedType(typeof(GrantedGems), "gems")]
[JsonDerivedType(typeof(GrantedItem), "item")]
[JsonDerivedType(typeof(GrantedItemChest), "itemChest")]
[JsonDerivedType(typeof(GrantedNothing), "nothing")]
public abstract class BasisGrant : ScriptObjWithId, IGrant
{
    public Picture? icon { get; init; }
    public Color iconBg { get; init; } = Color.White;
    public TextKey title { get; init; }
    public TextKey description { get; init; }

    [JsonIgnore] public virtual string Title => title.Text;
    [JsonIgnore] public virtual string Description => description.Text;
    [JsonIgnore] public virtual Picture? Icon => icon;
    [JsonIgnore] public virtual Color IconBg => iconBg;

    /// <summary>What a reward row shows as the count.</summary>
    [JsonIgnore] public abstract int Amount { get; }

    public abstract void Grant(string analyticsContentId, RES_ChangeReason changeReason);

    /// <summary>The record of a give: the content's name is left to be the reason's.</summary>
    protected static RES_ChangeData Earned(string contentId, int amount, RES_Type type, RES_ChangeReason reason) =>
        new(contentId, null, amount, type, RES_ChangeType.Earn, reason);
}
