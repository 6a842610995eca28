using System.Text.RegularExpressions;

namespace GrabArm;

/// <summary>
/// The assets that were loaded together with a scene, by the scene's name and their own, so that level objects can take
/// them without waiting. Nothing is ever replaced or removed.
/// </summary>
public static class LoadObject
{
    public static readonly Dictionary<string, Dictionary<string, object>> assetsCollection = [];

    public static void EnterAssetsCollection(string collectionName, string assetName, object asset)
    {
        assetsCollection.TryAdd(collectionName, []);
        assetsCollection[collectionName].TryAdd(assetName, asset);
    }

    /// <summary>The stored asset if it is of that type. Pictures come from <see cref="GetSpriteAsset"/> instead.</summary>
    public static T? GetAsset<T>(string collectionName, string assetName)
        where T : class
    {
        if (typeof(T) == typeof(Sprite))
        {
            Log.Error("泛型加载失败,加载精灵请使用:GetSpriteAssets(string,string)");
            return null;
        }

        return Stored(collectionName, assetName) as T;
    }

    public static Sprite? GetSpriteAsset(string collectionName, string assetName) =>
        Stored(collectionName, assetName) is Sprite texture ? Texture2DToSprite(texture) : null;

    /// <summary>The whole of a picture as a sprite, unsliced and with its pivot at the centre.</summary>
    public static Sprite Texture2DToSprite(Sprite texture) =>
        texture.Variant("whole", svg => Regex.Replace(svg, " data-(pivot|slice)=\"[^\"]*\"", ""));

    public static Template? GetFarmObject(string name) => GetObject("Farm", name) ?? GetObject("Seaside", name);

    public static Template? GetSeaObject(string name) => GetObject("Seaside", name) ?? GetObject("Farm", name);

    public static Template? GetSchoolObject(string name) => GetObject("School", name) ?? GetObject("Farm", name);

    public static Template? GetSiteObject(string name) => GetObject("Site", name) ?? GetObject("Farm", name);

    public static Template? GetDiningRoomObject(string name) => GetObject("DiningRoom", name) ?? GetObject("Farm", name);

    public static Template? GetEndLessObject(string name) => GetObject("EndLess", name);

    static Template? GetObject(string scene, string name) => GetAsset<Template>(scene, name);

    static object? Stored(string collectionName, string assetName) =>
        assetsCollection.GetValueOrDefault(collectionName)?.GetValueOrDefault(assetName);
}
