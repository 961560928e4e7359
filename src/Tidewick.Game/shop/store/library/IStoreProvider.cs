namespace VANTO.IAPS;

/// <summary>The store as one back end runs it.</summary>
public interface IStoreProvider : IStoreApi;
