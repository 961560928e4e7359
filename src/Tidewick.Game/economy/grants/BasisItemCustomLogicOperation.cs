using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Extra logic that an item runs while it is equipped. List each subclass here with <c>JsonDerivedType</c>, to use it in data.</summary>
[JsonDerivedType(typeof(BoomBoxCustomLogic), "boomBox")]
public abstract class BasisItemCustomLogicOperation
{
    protected Item? parentItem { get; private set; }
    protected bool hasLoaded { get; private set; }

    public virtual void Init(Item item) => parentItem = item;

    /// <summary>Every frame while equipped. The first call loads the operation's state.</summary>
    public virtual void Update(Item item)
    {
        if (hasLoaded) return;
        parentItem = item;
        Load();
        hasLoaded = true;
    }

    public abstract void Save();

    public abstract void Load();

    public virtual void OnEquipped() { }

    public virtual void OnUnequipped() { }
}
