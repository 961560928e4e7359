namespace VANTO.IAPS;

/// <summary>The base of a provider's catalogue format, which reads the game's catalogue whenever it is asked.</summary>
public abstract class HasInternalStoreAssets(IStoreAssets storeAssetsToBeConverted)
{
    public IStoreAssets StoreAssets { get; } = storeAssetsToBeConverted;
}
