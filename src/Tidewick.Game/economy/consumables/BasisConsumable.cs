using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>A kind of countable good that is granted and used up. <see cref="CConsumableResManager"/> keeps the count.</summary>
public abstract class BasisConsumable : ScriptObjWithId
{
    public event Action<BasisConsumable, int>? OnConsumed;
    public event Action<BasisConsumable, int>? OnGranted;

    public Picture? icon { get; init; }
    public Color iconBg { get; init; } = Color.White;
    public string title { get; init; } = "";
    public string description { get; init; } = "";

    [JsonIgnore] public virtual Picture? Icon => icon;
    [JsonIgnore] public virtual Color IconBg => iconBg;
    [JsonIgnore] public virtual string Title => title;
    [JsonIgnore] public virtual string Description => description;

    /// <summary>Ordinary grants stop at this balance.</summary>
    [JsonIgnore] public abstract int MaxAmount { get; }

    public virtual void Consume(int amount) => OnConsumed?.Invoke(this, amount);

    public virtual void Grant(int amount) => OnGranted?.Invoke(this, amount);
}
