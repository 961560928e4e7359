namespace VANTO.IAPS;

/// <summary>A catalogue that can present itself in a provider's own format.</summary>
public interface IStoreAssetsConvertable : IStoreAssets
{
    T? ConvertTo<T>() where T : HasInternalStoreAssets;
}
