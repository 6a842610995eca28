namespace GrabArm;

/// <summary>Loads single assets from the catalogue. It keeps nothing, and a failure reaches the caller as it is.</summary>
public sealed class ResManager : Singleton<ResManager>
{
    /// <summary>The addresses that <see cref="PreLoadAssets"/> makes ready ahead of their use.</summary>
    public readonly List<string> preloadAssetList = [];

    public Task<T> LoadAssetAsync<T>(string address)
        where T : class => Catalogue.Current.Load<T>(address);

    /// <summary>Loads a built-in resource; none if there is none of that type.</summary>
    public async Task<T?> LoadResourcesAsync<T>(string path)
        where T : class =>
        Catalogue.Current.Contains(Addresses.Resource(path)) ? await LoadAssetAsync<object>(Addresses.Resource(path)) as T : null;

    public Task PreLoadAssets() => Task.WhenAll(preloadAssetList.Select(LoadAssetAsync<object>));
}
